using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>
/// What Linux's sound library prints on the console while the audio device opens, as it does line after line on a
/// machine without a sound card. Caught, it goes into the game's log once, beside the game's own word on the sound.
/// </summary>
static unsafe class SoundLibraryComplaints
{
    const string LibraryName = "libasound.so.2";

    static int heard;
    static string? first;

    /// <summary>Runs the opening with the library's complaints caught, and logs them. Without the library it only runs it.</summary>
    public static T While<T>(Func<T> open)
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(LibraryName, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
        )
            return open();
        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
            int>)export;
        (heard, first) = (0, null);
        setHandler(&Hear);
        try
        {
            return open();
        }
        finally
        {
            // Back to the library's own handler, which a later fault of the device still reaches.
            setHandler(null);
            NativeLibrary.Free(library);
            if (heard > 0)
                Log.Info($"The sound library complained {heard} times as the audio device opened, first: {first}");
        }
    }

    // The library passes the values of the format's blanks after it, which a handler of fixed arguments can't read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(byte* file, int line, byte* function, int error, byte* format)
    {
        if (Interlocked.Increment(ref heard) != 1)
            return;
        var place =
            $"{Path.GetFileName(Marshal.PtrToStringUTF8((IntPtr)file))}:{line}, {Marshal.PtrToStringUTF8((IntPtr)function)}";
        first = $"\"{Marshal.PtrToStringUTF8((IntPtr)format)}\" ({place}, error {error})";
    }
}
