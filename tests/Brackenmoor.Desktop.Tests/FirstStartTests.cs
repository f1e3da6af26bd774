using System.Diagnostics;
using System.Text.RegularExpressions;
using Brackenmoor.Backend;
using Brackenmoor.Contract.Service;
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
                File.WriteAllText(Path.Combine(folder, $"device-id.{EndedProcess()}"), Guid.NewGuid().ToString("N"));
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
        string[] drafts = [At($"device-id.{copy.Id}"), At($"settings.json.{copy.Id}.new")];
        foreach (var draft in drafts)
            File.WriteAllText(draft, "half");
        // This process had not started when the draft of its id was written, so that draft's writer has ended.
        var before = At($"settings.json.{Environment.ProcessId}.new");
        File.WriteAllText(before, "half");
        File.SetLastWriteTimeUtc(before, Process.GetCurrentProcess().StartTime.ToUniversalTime().AddHours(-1));
        File.WriteAllText(At("settings.json.damaged"), "the player's");

        _ = new DataFolder(scratch.FullName);
        Assert.Equal((true, true, false), (File.Exists(drafts[0]), File.Exists(drafts[1]), File.Exists(before)));
        copy.Kill();
        copy.WaitForExit();
        _ = new DataFolder(scratch.FullName);

        Assert.DoesNotContain(drafts, File.Exists);
        Assert.Equal("the player's", File.ReadAllText(At("settings.json.damaged")));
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
            return FirstStartProcess.Start(folder);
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

    [GeneratedRegex(@"(\.[0-9]+(\.new)?|\.pending)$")]
    private static partial Regex Draft();

    string At(string path) => Path.Combine(scratch.FullName, path);
}
