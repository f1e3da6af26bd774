namespace Brackenmoor.Desktop.Tests;

/// <summary>A player who starts the game twice on one data folder plays one copy, and a killed copy holds nothing.</summary>
public sealed class OneCopyTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void ASecondStartIsRefusedWithoutATouchWhileOneRunsAndAStartAfterItsKillPlaysAtOnce()
    {
        var path = scratch.FullName;
        var (running, playerId) = FirstStartProcess.Holding(path);
        using (running)
        {
            var before = Listing();

            var refused = Assert.Throws<StartException>(() => new DataFolder(path));

            Assert.Equal($"Brackenmoor is already running with this data folder, {path}.", refused.Problem);
            Assert.DoesNotContain("delete", refused.Advice, StringComparison.OrdinalIgnoreCase);
            Assert.True(refused.FolderInUse);
            Assert.Equal(before, Listing());
            Assert.False(running.HasExited);
            // As kill -9 does: the process has no say in it.
            running.Kill();
            running.WaitForExit();
        }

        var (next, login) = FirstStartProcess.Start(path);
        using (next)
            Assert.Equal((true, false, playerId), (next.ExpectsAccount, login.NewlyCreated, login.PlayerId));
    }

    /// <summary>Every entry with its time and length, the folder's own time too, which any file made in it moves.</summary>
    string[] Listing() =>
        [
            .. scratch
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Prepend(new DirectoryInfo(scratch.FullName))
                .Select(entry => $"{entry.FullName} {entry.LastWriteTimeUtc.Ticks} {(entry as FileInfo)?.Length}")
                .Order(),
        ];
}
