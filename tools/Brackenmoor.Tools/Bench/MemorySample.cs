using System.Diagnostics;
using Brackenmoor.Desktop.Windowing;

namespace Brackenmoor.Tools.Bench;

/// <summary>What the process holds once its garbage is gone: the live managed heap, and all the rest that is resident.</summary>
readonly record struct MemorySample(long ManagedBytes, long NativeBytes)
{
    /// <summary>The runtime's compiler gives up its scratch memory at a collection, once it has been idle for a while.</summary>
    static readonly TimeSpan CompilerIdleTime = TimeSpan.FromSeconds(2.1);

    const int Collections = 3;

    /// <summary>The highest working set before any sample was taken.</summary>
    static long earlierPeakBytes;

    /// <summary>The highest working set of the process, leaving out what its samples needed.</summary>
    public static long PeakBytes => Math.Max(earlierPeakBytes, Process.GetCurrentProcess().PeakWorkingSet64);

    public long TotalBytes => ManagedBytes + NativeBytes;

    public static MemorySample operator -(MemorySample later, MemorySample earlier) =>
        new(later.ManagedBytes - earlier.ManagedBytes, later.NativeBytes - earlier.NativeBytes);

    /// <summary>Collects, compacts and hands freed memory back to the system before it looks.</summary>
    public static MemorySample Take()
    {
        earlierPeakBytes = PeakBytes;
        for (var i = 0; i < Collections; i++)
        {
            Thread.Sleep(CompilerIdleTime);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        NativeHeap.ReturnFreed();
        var managed = GC.GetGCMemoryInfo(GCKind.Any);
        var sample = new MemorySample(
            managed.HeapSizeBytes - managed.FragmentedBytes,
            Environment.WorkingSet - managed.TotalCommittedBytes
        );
        // A compaction briefly needs room for a second copy of the heap, which the game itself never asks for.
        ForgetPeak();
        return sample;
    }

    /// <summary>Sets the peak working set back to the present one, where the system allows it.</summary>
    static void ForgetPeak()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }
}
