using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Keeps the C heap, where software OpenGL and Skia keep their textures, from holding memory that is free.</summary>
public static partial class NativeHeap
{
    const int ArenaLimit = -8;
    const int MapThreshold = -3;

    /// <summary>Each drawing thread would otherwise get a heap of its own, which keeps what it once needed.</summary>
    const int Arenas = 2;

    /// <summary>
    /// Blocks from this size, such as large textures, get pages of their own, which go back to the system when freed. Left to
    /// itself, the C library raises the size to that of the largest block ever freed, and the holes that textures leave stay
    /// resident. Smaller, it would map and unmap the buffers of every frame.
    /// </summary>
    const int OwnPagesFromBytes = 4 << 20;

    /// <summary>Before the window opens, while only a few threads have touched the heap.</summary>
    internal static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaLimit, Arenas);
            _ = SetOption(MapThreshold, OwnPagesFromBytes);
        }
        // A C library without these options just keeps its own ways.
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Hands the system back the free pages inside the C heap. Freed blocks between live ones keep their pages otherwise,
    /// however long they stay unused.
    /// </summary>
    public static void ReturnFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(keptBytes: 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
