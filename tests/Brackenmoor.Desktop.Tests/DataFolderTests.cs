/*
 * Checks that a data folder is either opened, with its device id, or refused with a StartException
 * whose Problem names the path at fault and whose Advice tells the way out. Most cases prepare a
 * state under a scratch folder, construct DataFolder on it, then check the texts and that the disk
 * was left as it was. The disk errors that are hard to bring about go straight to
 * FolderCheck.CantWrite as hand-built exceptions. An opened DataFolder holds its folder until it
 * is disposed, so a test that starts several times on one path has to end each start before the
 * next.
 */
namespace Brackenmoor.Desktop.Tests;

/// <summary>A player starts the game on a data folder, which is sound or not.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Attributes take only constants, so the theory below passes a key of this table and looks the
    /// action up. The table is static, hence each action gets the running test as its argument to
    /// reach that test's scratch folder. A key that differs from its InlineData fails the lookup.
    /// </summary>
    static readonly Dictionary<string, Action<DataFolderTests>> Setups = new()
    {
        ["home is a file"] = test => test.MakeFile("home"),
        ["saves is a file"] = test => test.MakeFile("home/saves"),
        ["saves links nowhere"] = test => test.MakeLink("home/saves", "nowhere"),
        ["home links to itself"] = test => test.MakeLink("home", "home"),
        ["saves links to a file"] = test => test.MakeLink("home/saves", test.MakeFile("home/target")),
        ["its cache is a file"] = test => test.MakeFile("home/saves/cache"),
        ["its logs are a file"] = test => test.MakeFile("home/saves/logs"),
        ["its lock is a folder"] = test => Directory.CreateDirectory(test.At("home/saves/brackenmoor.lock")),
    };

    /// <summary>
    /// xUnit makes a new instance for each case of a theory, so each case begins with an empty
    /// folder of its own.
    /// </summary>
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("home is a file", "home", "is a file, not a folder")]
    [InlineData("saves is a file", "home/saves", "is a file, not a folder")]
    [InlineData("saves links nowhere", "home/saves", "is a link to nowhere, which doesn't exist")]
    [InlineData("home links to itself", "home", "is a link that leads round in a loop")]
    [InlineData("saves links to a file", "home/saves", "is a link to a file, not to a folder")]
    [InlineData("its cache is a file", "home/saves/cache", "is a file, not a folder")]
    [InlineData("its logs are a file", "home/saves/logs", "is a file, not a folder")]
    [InlineData(
        "its lock is a folder",
        "home/saves/brackenmoor.lock",
        "is a folder, where the file belongs that keeps a second copy of the game away"
    )]
    public void AFolderThatCantHoldSavesIsNamedAndNothingIsMadeInIt(string setup, string culprit, string fault)
    {
        // The setup has to run before the listing is taken, or its own entries would count as made
        // by the refused start.
        Setups[setup](this);
        var before = Listing();

        var problem = Assert.Throws<StartException>(() => new DataFolder(At("home/saves")));

        // The first path is the folder that was asked for, the second the entry at fault, which
        // may be its parent, itself or something in it. With "home is a file" the message names
        // home/saves first and then home.
        Assert.Equal(
            $"Brackenmoor can't keep its saves in {At("home/saves")}: {At(culprit)} {fault}.",
            problem.Problem
        );
        Assert.Contains("--data-dir", problem.Advice);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void AFolderThatCantBeWrittenToIsNamed()
    {
        // Even the superuser may make no file here.
        var problem = Assert.Throws<StartException>(() => new DataFolder("/sys/kernel"));
        Assert.Equal(
            "Brackenmoor can't keep its saves in /sys/kernel: /sys/kernel can't be written to, as you may not write in it.",
            problem.Problem
        );
    }

    /// <summary>
    /// The number becomes the exception's HResult. For 30 and 28 the message says only "No", so the
    /// fault has to be worked out from the number; for 5 the words expected are those of the
    /// exception's own message.
    /// </summary>
    [Theory]
    [InlineData(30, "as its disk is read-only.", "a disk that can be written")]
    [InlineData(28, "as its disk is full.", "Make room on the disk")]
    [InlineData(5, "Input/output error", "Check the disk")]
    public void AFolderOnADiskThatCantBeWrittenIsNamedWithAdviceForTheDisk(int errno, string fault, string advice)
    {
        var probe = At("saves/x2ab9.q1z");
        var cause = new IOException($"{(errno == 5 ? "Input/output error" : "No")} : '{probe}'", errno);

        var (problem, told) = FolderCheck.CantWrite(At("saves"), probe, cause);

        Assert.StartsWith($"{At("saves")} can't be written to", problem);
        Assert.Contains(fault, problem);
        // The cause's message quotes the probe's path, so this fails if that message is passed on
        // whole. The player would be told of a file that they never made.
        Assert.DoesNotContain("x2ab9", problem);
        Assert.Contains(advice, told);
    }

    [Theory]
    [InlineData(
        "read-only",
        "Play on a disk that can be written: copy brackenmoor.db and device-id to a folder there, then start the game with --data-dir and that folder."
    )]
    [InlineData(
        "full",
        "Make room on the disk, or copy brackenmoor.db and device-id to a folder on another disk, then start the game with --data-dir and that folder."
    )]
    [InlineData(
        "forbidden",
        "Allow yourself to write in it, or copy brackenmoor.db and device-id to another folder, then start the game with --data-dir and that folder."
    )]
    [InlineData(
        "read-only, no save",
        "Play on a disk that can be written: start the game with --data-dir and a folder there."
    )]
    public void TheWayToPlayOnFromAnotherFolderTakesTheSaveAndItsKeyAlong(string trouble, string advice)
    {
        var saves = Directory.CreateDirectory(At("saves")).FullName;
        // Each case with a save leaves just one of the two files, device-id for "full" and
        // brackenmoor.db for the others, yet the advice names both. Either file alone is thus
        // enough for the advice to copy; only with neither there does it leave the copying out.
        if (!trouble.EndsWith("no save", StringComparison.Ordinal))
            File.WriteAllText(Path.Combine(saves, trouble == "full" ? "device-id" : "brackenmoor.db"), "mine");
        // Both read-only cases fall through to the last arm, so they differ only in whether a save
        // is there.
        Exception cause = trouble switch
        {
            "forbidden" => new UnauthorizedAccessException("No."),
            "full" => new IOException("No.", 28),
            _ => new IOException("No.", 30),
        };

        Assert.Equal(advice, FolderCheck.CantWrite(saves, At("saves/x2ab9.q1z"), cause).Advice);
    }

    [Fact]
    public void ASaveWhosePathIsTooLongForSqliteIsRefusedBeforeAnythingIsMade()
    {
        // The limit is on the database's path, not the folder's, so the 15 characters of
        // "/brackenmoor.db" come off. A folder of 504 + 1 - 15 = 490 characters gives a path of
        // 505, one too many, and one of 489 gives exactly 504, which must still open.
        var saves = "/brackenmoor.db".Length;
        var tooLong = PathOfLength(Backend.EmbeddedService.LongestDatabasePath + 1 - saves);

        var problem = Assert.Throws<StartException>(() => new DataFolder(tooLong));

        Assert.Contains("would be 505 characters long, and SQLite opens none longer than 504", problem.Problem);
        Assert.Contains("shorter path", problem.Advice);
        // PathOfLength only builds a string, so anything found here would have been made by the
        // refused start. The check has to come before the longest folder is opened, which does
        // make its folders.
        Assert.Empty(scratch.EnumerateFileSystemInfos());
        using var longest = new DataFolder(PathOfLength(504 - saves));
        Assert.Equal(32, longest.DeviceId.Length);
    }

    [Theory]
    [InlineData("", "is damaged, as it is empty")]
    [InlineData("0b6f4c6e2a1d4a8e", "is damaged, as it holds no account's key")]
    [InlineData("not an id at all", "is damaged, as it holds no account's key")]
    [InlineData(null, "is damaged, as it is longer than any account's key")]
    [InlineData("folder", "is a folder, where the file with your account's key belongs")]
    public void ADamagedDeviceIdIsNamedAndKeptAsItIs(string? content, string fault)
    {
        var device = At("device-id");
        // Null stands for a content that an attribute can't build: a whole key of 32 characters
        // and 100 line ends, 132 in all. Trimmed it would be a good key, so it is refused for its
        // length alone.
        content ??= "0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b" + new string('\n', 100);
        if (content == "folder")
            Directory.CreateDirectory(device);
        else
            File.WriteAllText(device, content);

        var problem = Assert.Throws<StartException>(() => new DataFolder(scratch.FullName));

        Assert.Equal($"Brackenmoor can't find your account: {device} {fault}.", problem.Problem);
        Assert.Equal(content == "folder", Directory.Exists(device));
        if (content != "folder")
            Assert.Equal(content, File.ReadAllText(device));
        // The refusal must come before the cache folder is made, so that a start with a damaged
        // key adds no cache.
        Assert.False(Directory.Exists(At("cache")));
        // Nor is the folder held any longer, for the start that follows once the key is put right.
        FolderLock.Take(scratch.FullName).Dispose();
    }

    [Fact]
    public void ANewFolderGetsAnIdThatLastsAndIsExpectedToHoldItsAccountOnceThatIsSaved()
    {
        // Three starts in turn on one path. The first two end without a saved account, so neither
        // expects one; AccountSaved, called on the second after it has let the folder go, is what
        // makes the third expect it.
        var first = Started(At("new/saves"));
        var next = Started(At("new/saves"));
        next.AccountSaved();
        var saved = Started(At("new/saves"));
        File.WriteAllText(At("new/saves/device-id"), "{0B6F4C6E-2A1D-4A8E-9C3B-5D7F1E2A4C6B}\r\n");

        Assert.Equal((false, false, true), (first.ExpectsAccount, next.ExpectsAccount, saved.ExpectsAccount));
        Assert.Equal((first.DeviceId, first.DeviceId), (next.DeviceId, saved.DeviceId));
        // The braces, dashes, capitals and line end of the rewritten file are gone from the id,
        // which is 32 lower-case digits however the file spells it.
        Assert.Equal("0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b", Started(At("new/saves")).DeviceId);
    }

    [Theory]
    [InlineData("\uFEFF0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b", "UTF-8")]
    [InlineData("0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b\r\n", "UTF-8")]
    [InlineData("\uFEFF{0B6F4C6E-2A1D-4A8E-9C3B-5D7F1E2A4C6B}\r\n", "UTF-8")]
    [InlineData(" \t0b6f4c6e-2a1d-4a8e-9c3b-5d7f1e2a4c6b \n\n", "UTF-8")]
    [InlineData("\uFEFF0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b\r\n", "UTF-16LE")]
    [InlineData("\uFEFF{0B6F4C6E-2A1D-4A8E-9C3B-5D7F1E2A4C6B}\r\n", "UTF-16BE")]
    public void AKeyThatAnEditorSavedIsReadAsItWasAndKeptAsItIs(string content, string encoding)
    {
        var device = At("device-id");
        // The mark, where there is one, is in the content, as an editor writes it.
        File.WriteAllText(
            device,
            content,
            encoding == "UTF-8"
                ? new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false)
                : new System.Text.UnicodeEncoding(bigEndian: encoding == "UTF-16BE", byteOrderMark: false)
        );
        // Bytes are compared, as reading the file as text would drop the mark and hide a change of
        // encoding.
        var bytes = File.ReadAllBytes(device);

        using var folder = new DataFolder(scratch.FullName);

        // The folder holds a key but no database and no pending mark, and that is enough for an
        // account to be expected.
        Assert.Equal(("0b6f4c6e2a1d4a8e9c3b5d7f1e2a4c6b", true), (folder.DeviceId, folder.ExpectsAccount));
        Assert.Equal(bytes, File.ReadAllBytes(device));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdviceForADamagedKeyBesideASaveIsToRestoreItAndItSaysWhatDeletingItLoses(bool besideASave)
    {
        File.WriteAllText(At("device-id"), "not an id at all");
        // This text is no database, so the advice turns on the file being there and not on what is
        // in it.
        if (besideASave)
            File.WriteAllText(At("brackenmoor.db"), "the accounts");

        var advice = Assert.Throws<StartException>(() => new DataFolder(scratch.FullName)).Advice;

        Assert.Equal(
            besideASave
                ? "Restore device-id from a backup. Deleting it would start a new account, and leave your old one in "
                    + "brackenmoor.db, where the game can't reach it."
                : "Restore it and brackenmoor.db from a backup, or delete it to start a new account.",
            advice
        );
    }

    string At(string path) => Path.Combine(scratch.FullName, path);

    /// <summary>A start that has ended, and so lets the next one have the folder.</summary>
    static DataFolder Started(string path)
    {
        // The folder is disposed as the method returns, so callers get an object whose DeviceId
        // and ExpectsAccount can still be read but which holds nothing.
        using var folder = new DataFolder(path);
        return folder;
    }

    /// <summary>
    /// Returns the full path, so that the result can serve as a link's target.
    /// </summary>
    string MakeFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.WriteAllText(At(path), "mine");
        return At(path);
    }

    void MakeLink(string path, string target)
    {
        // The target is written into the link as given, and a relative one is resolved from the
        // link's own folder. So "nowhere" means home/nowhere, and a link called home with the
        // target "home" leads to itself.
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.CreateSymbolicLink(At(path), target);
    }

    /// <summary>A folder in the scratch folder whose path has this many characters.</summary>
    string PathOfLength(int length)
    {
        var path = scratch.FullName;
        // Each step counts its slash, so a step of 150 adds a name of 149. From a scratch path of
        // 20 to 490, the 470 left go as 150, 150 and 170. Stopping the even steps at 201 keeps the
        // last one between 52 and 201, so it is never a bare slash. The length asked for must
        // exceed the scratch path's by at least two.
        for (var left = length - path.Length; left > 0; )
        {
            // A name may have at most 255 bytes.
            var step = left > 201 ? 150 : left;
            path += "/" + new string('d', step - 1);
            left -= step;
        }
        return path;
    }

    /// <summary>
    /// Sorted, as the order of enumeration isn't promised and two listings are compared entry by
    /// entry.
    /// </summary>
    string[] Listing() =>
        [.. scratch.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Select(entry => entry.FullName).Order()];
}
