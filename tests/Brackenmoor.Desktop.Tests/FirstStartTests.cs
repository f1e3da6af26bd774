using System.Diagnostics;
using System.Text.RegularExpressions;
using Brackenmoor.Backend;
using Brackenmoor.Contract.Service;
using Brackenmoor.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brackenmoor.Desktop.Tests;

/// <summary>
/// A first start that ends early, killed, crashed or closed, is followed by a first start or by the account that it
/// made, and never by the question about a missing save.
/// </summary>
public sealed partial class FirstStartTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void AFirstStartKilledAtAnyMomentIsFollowedByAFirstStartOrByTheAccountItMade()
    {
        var dice = new Random(21);
        for (var kill = 0; kill < 12; kill++)
        {
            var folder = At($"{kill}");
            var told = FirstStartProcess.KillAfter(TimeSpan.FromMilliseconds(dice.Next(800)), folder);

            var next = NextStart(folder);

            if (told.FirstOrDefault(line => line.StartsWith("saved ")) is { } saved)
                Assert.Equal((false, saved["saved ".Length..]), (next.NewlyCreated, next.PlayerId));
            AssertOneAccountAndNoDrafts(folder, next.PlayerId);
        }
    }

    [Theory]
    [InlineData("its mark")]
    [InlineData("its mark and its key's draft")]
    [InlineData("its saved account and its mark")]
    public void AFirstStartStoppedBetweenItsStepsIsFollowedByAFirstStartOrByTheAccountItMade(string left)
    {
        var folder = scratch.CreateSubdirectory("stopped").FullName;
        var saved = "";
        if (left == "its saved account and its mark")
            Assert.Throws<OperationCanceledException>(() =>
                FirstStartProcess.Start(
                    folder,
                    told => throw new OperationCanceledException(saved = told["saved ".Length..])
                )
            );
        else
        {
            // What a kill leaves before the key has its place: the mark that comes first, and maybe the key's draft.
            File.WriteAllBytes(Path.Combine(folder, "device-id.pending"), []);
            if (left == "its mark and its key's draft")
                File.WriteAllText(
                    Path.Combine(folder, DraftBy(EndedProcess(), "device-id")),
                    Guid.NewGuid().ToString("N")
                );
        }

        var next = NextStart(folder);

        Assert.Equal(saved == "", next.NewlyCreated);
        if (saved != "")
            Assert.Equal(saved, next.PlayerId);
        AssertOneAccountAndNoDrafts(folder, next.PlayerId);
    }

    [Fact]
    public void ASecondCopysDraftsOutliveItsNeighboursStartAndAreClearedOnceItHasEnded()
    {
        using var copy = Process.Start("sleep", "60");
        var started = copy.StartTime.ToUniversalTime();
        // The last is dated a second before the copy's start, as the system may give that start late.
        string[] drafts =
        [
            DraftBy(copy.Id, "device-id"),
            DraftBy(copy.Id, "settings.json"),
            DraftBy(copy.Id, "write-check"),
        ];
        foreach (var draft in drafts)
            File.WriteAllText(At(draft), "half");
        File.SetLastWriteTimeUtc(At(drafts[2]), started.AddSeconds(-1));
        // This process had not started when the drafts of its id were written, so their writer has ended.
        var ended = EndedProcess();
        string[] stale =
        [
            DraftBy(Environment.ProcessId, "settings.json"),
            DraftBy(ended, "write-check"),
            $"settings.json.{ended}.new",
            Path.Combine("cache", DraftBy(ended, "art.bin")),
        ];
        Directory.CreateDirectory(At("cache"));
        foreach (var draft in stale)
            File.WriteAllText(At(draft), "half");
        File.SetLastWriteTimeUtc(At(stale[0]), Process.GetCurrentProcess().StartTime.ToUniversalTime().AddHours(-1));
        // What a player keeps beside the save, whatever it is called.
        string[] players = ["settings.json.damaged", $"device-id.{ended}", "device-id.2026", $"device-id.{copy.Id}"];
        foreach (var file in players)
            File.WriteAllText(At(file), "the player's");

        using (var first = new DataFolder(scratch.FullName))
        {
            Assert.Equal(stale.Select(At).Order(), first.ClearedDrafts.Order());
            Assert.All(drafts, draft => Assert.True(File.Exists(At(draft)), $"{draft} was deleted."));
        }
        copy.Kill();
        copy.WaitForExit();
        using (var next = new DataFolder(scratch.FullName))
            Assert.Equal(drafts.Select(At).Order(), next.ClearedDrafts.Order());

        Assert.DoesNotContain(drafts.Concat(stale), draft => File.Exists(At(draft)));
        Assert.All(players, file => Assert.Equal("the player's", File.ReadAllText(At(file))));
    }

    [Fact]
    public void AKeyIsMadeOnlyOnceItsMarkIsThere()
    {
        // A kill between the two would leave a key without its mark, whose account the next start would miss.
        Directory.CreateDirectory(At("device-id.pending"));

        var problem = Assert.Throws<StartException>(() => new DataFolder(scratch.FullName));

        Assert.Contains("device-id can't be read or made", problem.Problem);
        Assert.Equal(
            [FolderLock.FileName, "device-id.pending"],
            scratch.EnumerateFileSystemInfos().Select(entry => entry.Name).Order()
        );
    }

    /// <summary>The start after, and the one after that, which then expects the account.</summary>
    static LoginReply NextStart(string folder)
    {
        var (_, next) = Starting(folder);
        var (expecting, after) = Starting(folder);
        Assert.Equal((true, false, next.PlayerId), (expecting.ExpectsAccount, after.NewlyCreated, after.PlayerId));
        return next;
    }

    static (DataFolder, LoginReply) Starting(string folder)
    {
        try
        {
            var (started, login) = FirstStartProcess.Start(folder);
            // It has ended, and lets the next start have the folder.
            started.Dispose();
            return (started, login);
        }
        catch (ServiceException missing) when (missing.Error.Code == ServiceErrorCode.AccountNotFound)
        {
            Assert.Fail($"The start on {folder} found its key without an account, and asks about a missing save.");
            throw;
        }
    }

    static void AssertOneAccountAndNoDrafts(string folder, string playerId)
    {
        using (var save = new SqliteConnection($"Data Source={Path.Combine(folder, "brackenmoor.db")};Pooling=false"))
        {
            save.Open();
            using var players = new SqliteCommand("SELECT id FROM accounts WHERE NOT is_rival", save);
            using var rows = players.ExecuteReader();
            Assert.True(rows.Read());
            Assert.Equal(playerId, rows.GetString(0));
            Assert.False(rows.Read());
        }
        Assert.DoesNotContain(Directory.EnumerateFiles(folder), file => Draft().IsMatch(file));
    }

    /// <summary>The id of a process that has ended.</summary>
    static int EndedProcess()
    {
        using var process = Process.Start("true");
        process.WaitForExit();
        return process.Id;
    }

    [GeneratedRegex(@"(\.[0-9]+(\.new|\.brackenmoor-draft)|\.pending)$")]
    private static partial Regex Draft();

    static string DraftBy(int writer, string file) => $"{file}.{writer}{WholeFile.DraftEnding}";

    string At(string path) => Path.Combine(scratch.FullName, path);
}
