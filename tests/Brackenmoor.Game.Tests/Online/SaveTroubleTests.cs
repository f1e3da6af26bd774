/*
 * Runs a whole game against a save that is damaged, missing, empty, a folder or another account's,
 * and checks the alert, its buttons and what is left on disk. Most tests share one path: prepare
 * the account or the device, change the file in the callback of Reopen, let the back end answer
 * with Release, play half a second, then read game.Alert and tap a button. Troubles that are hard
 * to cause on a real disk are queued on the back end as a ServiceException or an error code
 * instead. xUnit builds a new instance for each case, so no case sees the game of another.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using static Brackenmoor.Game.Core.SceneTransitionManager;

namespace Brackenmoor.Game.Tests.Online;

/// <summary>A player whose saves are damaged, missing or from elsewhere is told what is wrong, and they are kept as they are.</summary>
public sealed class SaveTroubleTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("garbled")]
    [InlineData("truncated")]
    [InlineData("another program's")]
    [InlineData("from a newer game")]
    [InlineData("broken by hand")]
    public void ASaveThatCantBeReadIsNamedAndKeptAndThePlayerMayQuit(string damage)
    {
        game.CreateAccount();
        game.LogIn();
        // This case is written through the account itself, so the file stays a sound database
        // holding a value the game must refuse. Damage has no branch for it and leaves the file
        // alone.
        if (damage == "broken by hand")
            game.ChangeAccount(account => account.Gems = -5);
        var hash = "";
        // The hash is taken after the damage, so it describes the damaged bytes, and those are
        // what must survive.
        game.Reopen(meanwhile: () =>
        {
            Damage(damage);
            hash = Hash();
        });

        game.Backend.Release();
        game.Play(0.5f);
        Assert.Equal(
            $"{Strings.Format("save_unreadable", game.DatabaseFile)} {Strings.cur["log_says_why"]}",
            game.Alert.text.text
        );
        // Yes only tries again: the same damage keeps the player on the splash screen, and a count
        // of one popup shows that alerts do not pile up.
        game.Tap(game.Alert.buttonYes);
        game.Play(0.5f);
        Assert.Equal((Scene.SplashScreen, 1), (game.Scene, game.FindAll<PopupPanelAutoResize>().Count));
        game.Tap(Assert.IsType<JuicyButton>(game.Alert.buttonNo));

        Assert.True(game.Device.HasQuit);
        // Comparing only here, after the failed start, the retry and the quitting, covers writes
        // made by each of them.
        game.Reopen(meanwhile: () => Assert.Equal(hash, Hash()));
    }

    [Fact]
    public void DamagedRulesSayThatTheInstallationIsDamagedAndOfferOnlyToQuit()
    {
        var rules = AssetFolder.PathOf("rules/village_rules.json");
        // The error names a rules file instead of the save, so the alert has to follow the reason
        // and the path it is given and must not speak of saved progress.
        var error = new ServiceError(ServiceErrorCode.ServiceUnavailable, "Cannot use it.", "LoginWithDevice")
        {
            Why = Unavailability.InstallationDamaged,
            File = rules,
        };
        game.Backend.AnswerNext(nameof(IGameService.LoginWithDevice), new ServiceException(error));

        game.Backend.Release();
        game.Play(0.5f);

        var alert = game.Alert;
        Assert.Equal(Strings.Format("installation_damaged", rules), alert.text.text);
        Assert.DoesNotContain("saved progress", alert.text.text);
        Assert.Equal((null, Strings.cur["quit_msg_button"]), (alert.buttonNo, alert.yesTextField.text));
        game.Tap(alert.buttonYes);
        Assert.True(game.Device.HasQuit);
    }

    /// <summary>
    /// The flag repeats two of the reasons with a log that has lost lines, which adds one sentence
    /// to the alert and changes nothing else.
    /// </summary>
    [Theory]
    [InlineData(Unavailability.DiskFull, "save_disk_full", false)]
    [InlineData(Unavailability.DiskFull, "save_disk_full", true)]
    [InlineData(Unavailability.ReadOnly, "save_read_only", false)]
    [InlineData(Unavailability.IsFolder, "save_is_folder", false)]
    [InlineData(Unavailability.ReadForbidden, "save_not_readable", false)]
    [InlineData(Unavailability.ReadForbidden, "save_not_readable", true)]
    [InlineData(Unavailability.GameFault, "game_fault", false)]
    public void ATroubleThatLastsIsNamedWithWhatToDoAndOffersOnlyToQuit(Unavailability why, string key, bool logLost)
    {
        game.CreateAccount();
        game.LogIn();
        var error = new ServiceError(ServiceErrorCode.ServiceUnavailable, "Cannot use it.", "CallFunction")
        {
            Why = why,
            File = game.DatabaseFile,
        };
        game.Backend.AnswerNext("UpdateActivity", new ServiceException(error));
        // LostLines is static and would outlive this case, so the finally block resets it even if
        // the call throws. The alert can still be checked afterwards because its text was made
        // while the flag was set.
        Log.LostLines = logLost;
        try
        {
            // The trouble strikes in the middle of a session here, after a login that worked.
            BackendManager.UpdateActivity();
            game.Play(0.5f);
        }
        finally
        {
            Log.LostLines = false;
        }

        var alert = game.Alert;
        var text = Strings.Format(key, game.DatabaseFile);
        Assert.Equal(logLost ? $"{text} {Strings.cur["log_not_written"]}" : text, alert.text.text);
        Assert.Equal((null, Strings.cur["quit_msg_button"]), (alert.buttonNo, alert.yesTextField.text));
        game.Tap(alert.buttonYes);
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void ASaveThatIsAFolderIsNamedAtEveryStartInsteadOfOfferingANewAccount()
    {
        game.Device.ExpectsAccount = true;
        // CreateDirectory throws if a file has that name, so this case must not create an account
        // first.
        game.Reopen(meanwhile: () => Directory.CreateDirectory(game.DatabaseFile));

        game.Backend.Release();
        game.Play(0.5f);

        Assert.StartsWith(Strings.Format("save_is_folder", game.DatabaseFile), game.Alert.text.text);
        Assert.Null(game.Alert.buttonNo);
        game.Tap(game.Alert.buttonYes);
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void ATroubleThatMayPassOffersARestartAndOnceThatFailedToQuitAsWell()
    {
        game.CreateAccount();
        // Two failures are queued, one for the first login and one for the retry. The third login
        // finds the queue empty and succeeds.
        game.Backend.FailNext(nameof(IGameService.LoginWithDevice), ServiceErrorCode.ServiceUnavailable);
        game.Backend.FailNext(nameof(IGameService.LoginWithDevice), ServiceErrorCode.ServiceUnavailable);
        game.Backend.Release();
        game.Play(0.5f);
        var text = $"{Strings.cur["server_internet_error"]} {Strings.cur["log_says_why"]}";
        Assert.Equal((text, null), (game.Alert.text.text, game.Alert.buttonNo));

        game.Tap(game.Alert.buttonYes);
        game.Play(0.5f);
        Assert.Equal(text, game.Alert.text.text);
        Assert.NotNull(game.Alert.buttonNo);

        game.Tap(game.Alert.buttonYes);
        game.Play(0.5f);
        Assert.Equal(Scene.MainMenu, game.Scene);
        // A single failure after a successful login gives the alert without a No button again, so
        // earlier failures no longer count.
        game.Backend.FailNext("UpdateActivity", ServiceErrorCode.ServiceUnavailable);
        BackendManager.UpdateActivity();
        game.Play(0.5f);
        Assert.Equal((text, null), (game.Alert.text.text, game.Alert.buttonNo));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SavesMissingBesideAnOldDeviceIdAreReplacedOnlyIfThePlayerSaysSo(bool startsAfresh)
    {
        // The device remembers an account, yet none was created, so the game must ask before it
        // makes a new one.
        game.Device.ExpectsAccount = true;
        game.Reopen();

        game.Backend.Release();
        game.Play(0.5f);
        Assert.Equal(Strings.Format("save_not_found", game.Device.DataFolder), game.Alert.text.text);
        // While the question is open no file may appear, or the next start would no longer find
        // the saves missing.
        Assert.False(File.Exists(game.DatabaseFile));
        game.Tap(startsAfresh ? game.Alert.buttonYes : Assert.IsType<JuicyButton>(game.Alert.buttonNo));
        game.Play(0.5f);

        // Yes gives (true, false), a new file and a running game; No gives (false, true), no file
        // and a game that has quit.
        Assert.Equal((startsAfresh, !startsAfresh), (File.Exists(game.DatabaseFile), game.Device.HasQuit));
        Assert.Equal(startsAfresh ? 1 : 0, game.Device.AccountsSaved);
        if (!startsAfresh)
            return;
        Assert.Equal(Scene.TutorialGamePlay, game.Scene);
        // The new account must also be found by the next start, which leads past the tutorial to
        // the menu.
        game.Restart();
        Assert.Equal(Scene.MainMenu, game.Scene);
    }

    [Fact]
    public void AnEmptySaveBesideAnOldDeviceIdIsLeftEmptyUntilThePlayerSaysSo()
    {
        game.Device.ExpectsAccount = true;
        // SQLite opens a file of zero bytes as a valid empty database, so no read error gives this
        // case away. The length must still be 0 while the alert waits, which proves that no tables
        // were created.
        game.Reopen(meanwhile: () => File.WriteAllBytes(game.DatabaseFile, []));

        game.Backend.Release();
        game.Play(0.5f);

        Assert.Equal(Strings.Format("save_empty", game.Device.DataFolder), game.Alert.text.text);
        Assert.Equal(0, new FileInfo(game.DatabaseFile).Length);
    }

    [Fact]
    public void ASaveOfOtherAccountsSaysSoAndKeepsThemBesideANewOne()
    {
        game.CreateAccount();
        // The saved account belongs to the former id, so the file is sound but holds nothing for
        // this device.
        game.Device.Id = "another-device";
        game.Device.ExpectsAccount = true;
        game.Reopen();

        game.Backend.Release();
        game.Play(0.5f);
        Assert.Equal(Strings.Format("save_of_others", game.Device.DataFolder), game.Alert.text.text);
        game.Tap(game.Alert.buttonYes);
        game.Play(0.5f);

        Assert.Equal(Scene.TutorialGamePlay, game.Scene);
        // This must be the id under which the first account was created, or the restart could not
        // show that it was kept.
        game.Device.Id = "test-device";
        game.Restart();
        Assert.Equal((Scene.MainMenu, "ROWAN"), (game.Scene, game.Player.nickname));
    }

    /// <summary>
    /// Changes the save in the way named. A name without a branch, such as "broken by hand",
    /// changes nothing.
    /// </summary>
    void Damage(string damage)
    {
        var file = game.DatabaseFile;
        switch (damage)
        {
            case "garbled":
                // Inverts the bytes 0, 7, 14 and so on. Byte 0 belongs to SQLite's file header, so
                // its S, 0x53, becomes 0xAC and the file is no longer recognised as a database.
                File.WriteAllBytes(file, [.. File.ReadAllBytes(file).Select((b, i) => i % 7 == 0 ? (byte)~b : b)]);
                break;
            case "truncated":
                // Keeps the first third, rounded down: of 12,288 bytes 4,096 remain. The header
                // survives, but pages it counts on are gone.
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 3)]);
                break;
            case "another program's":
                // With the old file gone, opening the connection creates a new one: a valid
                // database without the game's tables.
                File.Delete(file);
                Sql("CREATE TABLE notes (text TEXT)");
                break;
            case "from a newer game":
                // Only the version number in the header changes; the tables and accounts stay
                // readable.
                Sql("PRAGMA user_version = 2");
                break;
        }
    }

    void Sql(string statement)
    {
        // Without pooling, disposing the connection closes the file. A pooled connection would
        // keep it open and could get in the way of the hash and the next start.
        using var connection = new SqliteConnection($"Data Source={game.DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
    }

    string Hash() => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(game.DatabaseFile)));
}
