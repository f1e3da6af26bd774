using System.Globalization;
using System.Runtime.InteropServices;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>Settings for Mesa's software OpenGL, which machines without a graphics card draw with.</summary>
static partial class SoftwareGl
{
    const string FillThreads = "LP_NUM_THREADS";

    /// <summary>
    /// The driver fills pixels on as many threads as there are cores. One fewer leaves a core to the game's own thread,
    /// which makes the next frame while the driver fills the one before. Call it before OpenGL is first used; a value
    /// that the player set is kept.
    /// </summary>
    public static void LeaveACoreToTheGame()
    {
        if (
            !OperatingSystem.IsLinux()
            || Environment.ProcessorCount < 4
            || Environment.GetEnvironmentVariable(FillThreads) is not null
        )
            return;
        var threads = (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture);
        try
        {
            // The runtime's own copy of the environment is not what the driver reads.
            _ = SetVariable(FillThreads, threads, overwrite: 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
