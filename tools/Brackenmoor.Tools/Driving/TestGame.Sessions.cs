using Brackenmoor.Backend;
using Brackenmoor.Backend.Accounts;
using Brackenmoor.Backend.Calls;

namespace Brackenmoor.Tools.Driving;

// Logging in, starting again, and the real back end behind it.
public sealed partial class TestGame
{
    EmbeddedService? service;
    int starts;

    /// <summary>The line to the back end. Its notes and faults outlast a restart.</summary>
    public TestBackend Backend { get; } = new();

    public TestReports Reports { get; } = new();

    public PlayerDataManager Store => ServiceLocator.playerDataManager;

    public PlayerData Player => Store.playerData;

    EmbeddedService Service => service ?? throw new InvalidOperationException("The back end isn't running.");

    /// <summary>A new account, with its tutorial battle just loaded.</summary>
    public static TestGame FirstStart(int seed = 1)
    {
        var game = new TestGame(seed);
        game.LogIn();
        return game;
    }

    /// <summary>An account that is past the tutorial and has a nickname, in the main menu.</summary>
    public static TestGame InMenu(Action<AccountSetup>? setup = null, int seed = 1)
    {
        var game = new TestGame(seed);
        game.CreateAccount(setup);
        game.LogIn();
        game.Play(SettleSeconds);
        return game;
    }

    /// <summary>Makes this device's account behind the game's back, so that its login finds an old one.</summary>
    public void CreateAccount(Action<AccountSetup>? setup = null)
    {
        Service
            .LoginWithDevice(new(Device.Id, Device.Model, Device.SystemName), createAccount: true)
            .GetAwaiter()
            .GetResult();
        ChangeAccount(account =>
        {
            account.Nickname = "ROWAN";
            setup?.Invoke(account);
        });
    }

    /// <summary>Changes the stored account. The game sees it with the next snapshot or login.</summary>
    public void ChangeAccount(Action<AccountSetup> change) =>
        Service.EditPlayer((world, account) => change(new(world, account))).GetAwaiter().GetResult();

    /// <summary>Lets the back end answer, and plays until the title screen has given way to the next scene.</summary>
    public void LogIn()
    {
        Backend.Release();
        PlayUntil(() => Scene != SceneTransitionManager.Scene.SplashScreen, atMostSeconds: 5);
    }

    /// <summary>Closes the game and its back end, stays away for a while, and starts both again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Reopen(away);
        LogIn();
        Play(SettleSeconds);
    }

    /// <summary>Like <see cref="Restart"/>, but only as far as the title screen's first frame.</summary>
    /// <param name="meanwhile">Done to the data folder while the game is closed.</param>
    public void Reopen(TimeSpan away = default, Action? meanwhile = null)
    {
        ShutDown();
        SetClock(away);
        meanwhile?.Invoke();
        Stage = Boot();
    }

    /// <summary>The back end's database in the data folder.</summary>
    public string DatabaseFile => Path.Combine(Device.DataFolder, "game.db");

    /// <summary>Restarts the game, and fails unless the back end has kept all that the client believed.</summary>
    public void AssertAFreshLoginAgrees()
    {
        var moment = Now.LocalTime2ServerTime();
        var believed = new PlayerFacts(Store, moment);
        Reopen();
        LogIn();
        if (believed.DifferencesFrom(new(Store, moment)) is [_, ..] differences)
            throw new InvalidOperationException($"The client against a fresh login: {string.Join("; ", differences)}");
        Play(SettleSeconds);
    }

    /// <summary>A copy of the stored account, with the back end's rules and time.</summary>
    internal (World World, Account Account) ReadAccount()
    {
        (World, Account) stored = default;
        Service.EditPlayer((world, account) => stored = (world, account)).GetAwaiter().GetResult();
        return stored;
    }

    void StartBackend() =>
        Backend.Service = service = new(
            new()
            {
                DatabasePath = DatabaseFile,
                RulesFolder = AssetFolder.PathOf("rules"),
                Clock = Clock,
                Seed = seed + starts++,
                RunInline = true,
                LogError = Engine.Diagnostics.Log.Error,
            }
        );

    void ShutDown()
    {
        Stage.Dispose();
        service?.Dispose();
    }
}
