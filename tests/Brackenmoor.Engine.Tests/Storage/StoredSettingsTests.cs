/*
 * Runs the settings store against a real JSON file in a temporary folder. The tests open several
 * stores over one path: the store that made a change shows what is held in memory, and a store
 * opened afterwards shows what reached the disk. Writes are made to fail by putting a folder where
 * WholeFile.DraftOf says the draft goes, and succeed again once that folder is deleted. Damage is
 * done by overwriting the file's text directly, behind the back of a store that is already open.
 */
using System.Globalization;
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Engine.Tests.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for every test case, so no case finds the files of
    /// another.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ChangesAreThereOnTheNextRunWithoutAFlush()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("musicOn", 0);
        // The key changes from a number to a text. The next run must find only the text, so GetInt
        // falls back to its default of -1.
        settings.SetInt("name", 7);
        settings.SetString("name", "Åsa \"the Bold\"");
        settings.SetString("gone", "soon");
        settings.Remove("gone");

        var next = new StoredSettings(FilePath);

        // The default asked for is 1, so the 0 can only come from the file: a stored zero isn't
        // taken for a missing value.
        Assert.Equal((0, -1), (next.GetInt("musicOn", 1), next.GetInt("name", -1)));
        Assert.Equal("Åsa \"the Bold\"", next.GetString("name"));
        Assert.False(next.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ints": {"musicOn": 0}, "str""")]
    [InlineData("""{"ints": {"musicOn": 0}}""")]
    [InlineData("""{"ints": null, "strings": {}}""")]
    public void ADamagedFileIsSetAsideAndDefaultsAreUsed(string content)
    {
        File.WriteAllText(FilePath, content);

        var settings = new StoredSettings(FilePath);
        settings.SetInt("soundOn", 0);

        // Some of the cases hold a readable musicOn of 0, yet the default of 1 comes back: a file
        // that lacks a part or breaks off is refused as a whole.
        Assert.Equal(1, settings.GetInt("musicOn", 1));
        // SetInt has saved by now, so the damaged text must have been moved aside before that save
        // could overwrite it.
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsMadeGoodOnClosing()
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("volume", 1);
        var obstacle = Directory.CreateDirectory(WholeFile.DraftOf(FilePath));

        settings.SetInt("volume", 2);
        // The failed write threw nothing and left the file with its earlier value of 1.
        Assert.Equal(1, new StoredSettings(FilePath).GetInt("volume"));

        obstacle.Delete();
        // No Flush is called here: disposing of the stage that was given the settings has to write
        // the pending 2.
        new Stage(new() { Settings = settings }).Dispose();
        Assert.Equal(2, new StoredSettings(FilePath).GetInt("volume"));
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsLoggedOnceAndNothingIsDraftedBesideIt()
    {
        // Something inside the folder shows at the end that the store neither emptied nor replaced
        // it.
        Directory.CreateDirectory(Path.Combine(FilePath, "mine"));
        List<string> logged = [];
        // The sink is static, so it is taken off again in the finally block, or later tests would
        // log into this list.
        Log.Sink = (_, line, _) => logged.Add(line);
        try
        {
            var settings = new StoredSettings(FilePath);
            settings.SetInt("musicOn", 0);
            settings.AddToInt("gamesPlayed", 2);
            // Two changes and a flush give several occasions to complain, but just one line may be
            // logged.
            settings.Flush();

            Assert.Equal((0, 2), (settings.GetInt("musicOn", 1), settings.GetInt("gamesPlayed")));
        }
        finally
        {
            Log.Sink = null;
        }

        Assert.Equal(
            $"The settings can't be kept, as {FilePath} is a folder: changes last until the game is closed.",
            Assert.Single(logged)
        );
        Assert.Equal(["settings.json"], folder.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Equal(["mine"], Directory.GetFileSystemEntries(FilePath).Select(Path.GetFileName));
    }

    [Fact]
    public void TwoCopiesOfTheGameKeepEachOthersChanges()
    {
        var first = new StoredSettings(FilePath);
        var second = new StoredSettings(FilePath);
        first.SetInt("musicOn", 0);
        second.SetInt("soundOn", 0);
        first.SetString("username", "Åsa");
        // The second copy removes a name that it never set itself: it was opened before the first
        // copy wrote it.
        second.Remove("username");
        first.SetInt("musicOn", 1);

        var next = new StoredSettings(FilePath);
        Assert.Equal((1, 0, false), (next.GetInt("musicOn"), next.GetInt("soundOn", 1), next.Has("username")));
        // The first copy was not reopened, yet it reports the other's soundOn and the removal, so
        // it takes in what the file holds as well as adding to it.
        Assert.Equal((0, false), (first.GetInt("soundOn", 1), first.Has("username")));
        Assert.Equal(["settings.json"], folder.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("null")]
    [InlineData("gone")]
    public void ASaveAfterAFailedReadKeepsEverySettingThatThisCopyHolds(string trouble)
    {
        var settings = new StoredSettings(FilePath);
        settings.SetInt("musicOn", 0);
        settings.SetString("username", "Åsa");
        settings.AddToInt("gamesPlayed", 7);
        if (trouble == "gone")
            File.Delete(FilePath);
        else
            File.WriteAllText(FilePath, trouble == "null" ? "null" : "{\"ints\": {\"musicOn\": 1}, \"str");

        // The file can't be merged with now, so the save has to write back what this copy holds.
        // The musicOn of 1 in the damaged text must not win over the 0 in memory.
        settings.SetInt("soundOn", 0);

        foreach (var copy in new[] { settings, new StoredSettings(FilePath) })
        {
            Assert.Equal((0, 0, 7), (copy.GetInt("musicOn", 1), copy.GetInt("soundOn", 1), copy.GetInt("gamesPlayed")));
            Assert.Equal("Åsa", copy.GetString("username"));
        }
    }

    [Fact]
    public void ACountThatTwoCopiesRaiseIsRaisedByBoth()
    {
        new StoredSettings(FilePath).SetInt("gamesPlayed", 3);
        var first = new StoredSettings(FilePath);
        var second = new StoredSettings(FilePath);
        var obstacle = Directory.CreateDirectory(WholeFile.DraftOf(FilePath));
        // With writes blocked, the first copy counts 3 + 1 + 1 = 5 in memory while the file stays
        // at 3.
        first.AddToInt("gamesPlayed", 1);
        first.AddToInt("gamesPlayed", 1);
        obstacle.Delete();

        second.AddToInt("gamesPlayed", 1);
        // The second copy has made the file 4. The flush must add the two pending raises to that,
        // giving 6, and not write its own 5 over it.
        first.Flush();
        // Nothing is pending any more, so a second flush must not add the raises again.
        first.Flush();
        // Saving another setting is enough to bring the second copy's own count from 4 up to 6.
        second.SetInt("musicOn", 0);

        Assert.Equal(6, new StoredSettings(FilePath).GetInt("gamesPlayed"));
        Assert.Equal((6, 6), (first.GetInt("gamesPlayed"), second.GetInt("gamesPlayed")));
    }

    /// <param name="steps">
    /// <c>=N</c> sets the count and <c>+N</c> raises it; <c>blocked</c> makes every write fail until <c>free</c>;
    /// <c>damaged</c> and <c>gone</c> spoil the file; <c>other +N</c> is a second copy of the game raising the count.
    /// </param>
    [Theory]
    [InlineData("=3, blocked, +1, +1", 5, 3)]
    [InlineData("=3, blocked, +1, +1, flush, flush", 5, 3)]
    [InlineData("=3, blocked, +1, +1, free, flush", 5, 5)]
    [InlineData("=3, blocked, +1, +1, damaged, free, flush", 5, 5)]
    [InlineData("=3, blocked, +1, damaged, +1, free, flush", 5, 5)]
    [InlineData("=3, blocked, +1, +1, gone, free, flush", 5, 5)]
    [InlineData("blocked, =3, +1, +1, free, flush", 5, 5)]
    [InlineData("=3, blocked, +1, =10, +1, free, flush", 11, 11)]
    [InlineData("=3, +1, blocked, +1, free, +1", 6, 6)]
    [InlineData("=3, blocked, +1, +1, free, other +10, flush", 15, 15)]
    [InlineData("=3, blocked, +1, +1, free, other +10, damaged, flush", 5, 5)]
    public void ACountRaisedWhileWritesFailIsRaisedOnceForEachStep(string steps, int reads, int saved)
    {
        // Take "=3, blocked, +1, +1, free, other +10, flush": memory holds 5 and the file 3, the
        // other copy makes the file 13, and the flush adds the pending 2 for 15. If the file is
        // damaged before the flush, there is nothing to add to, and the 5 in memory is written.
        var settings = new StoredSettings(FilePath);
        var draft = WholeFile.DraftOf(FilePath);
        foreach (var step in steps.Split(", "))
            switch (step.Split(' '))
            {
                case ["blocked"]:
                    Directory.CreateDirectory(draft);
                    break;
                case ["free"]:
                    Directory.Delete(draft);
                    break;
                case ["damaged"]:
                    // The 40 stands in the part before the break, so a store that salvaged it
                    // would give a wrong sum.
                    File.WriteAllText(FilePath, "{\"ints\": {\"gamesPlayed\": 40}, \"str");
                    break;
                case ["gone"]:
                    File.Delete(FilePath);
                    break;
                case ["flush"]:
                    settings.Flush();
                    break;
                case ["other", var by]:
                    new StoredSettings(FilePath).AddToInt("gamesPlayed", int.Parse(by, CultureInfo.InvariantCulture));
                    break;
                // This case must come before the general one below, which would otherwise take
                // "=10" and fail to parse it.
                case [var change] when change[0] == '=':
                    settings.SetInt("gamesPlayed", int.Parse(change[1..], CultureInfo.InvariantCulture));
                    break;
                case [var change]:
                    // int.Parse accepts the leading plus sign, so the step is passed on as it is.
                    settings.AddToInt("gamesPlayed", int.Parse(change, CultureInfo.InvariantCulture));
                    break;
            }

        Assert.Equal(
            (reads, saved),
            (settings.GetInt("gamesPlayed"), new StoredSettings(FilePath).GetInt("gamesPlayed"))
        );
    }
}
