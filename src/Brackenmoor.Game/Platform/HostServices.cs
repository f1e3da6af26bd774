namespace Brackenmoor.Game.Platform;

/// <summary>Everything that the program around the game gives it. What it leaves out is stood in for inside the window.</summary>
public sealed record HostServices
{
    readonly HouseAds houseAds = new();

    public required IDevice Device { get; init; }
    public required IGameService Backend { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashLog CrashLog { get; init; }

    /// <summary>A login leads to the developers' workbench instead of the game.</summary>
    public bool OpensWorkbench { get; init; }

    public GameConfig Config { get; init; } = GameConfig.Load();
    public IStore Store { get; init; } = new InWindowStore();
    public ISignIn SignIn { get; init; } = new LocalSignIn();
    public ISocial Social { get; init; } = new LocalSocial();
    public ILocalNotifications Notifications { get; init; } = new InWindowNotifications();

    public IAdPlacements AdPlacements
    {
        get => field ?? houseAds;
        init;
    }

    public IAdClient AdClient
    {
        get => field ?? houseAds;
        init;
    }

    public IPushMessaging Push
    {
        get => field ??= new ServicePush(Backend);
        init;
    }
}
