namespace Brackenmoor.Game.Online;

/// <summary>Rewarded ads: from the placements if they have one, else from the ads client.</summary>
public static class AdManager
{
    static readonly PerStage<IAdClient?> client = new(() => null);

    static readonly Dictionary<AdType, string> engineAdPlacements = new()
    {
        [AdType.WinBonus] = "WinBonus",
        [AdType.FreeEnergy] = "FreeEnergy",
    };

    public enum AdType
    {
        WinBonus = 0,
        FreeEnergy = 1,
    }

    static IAdPlacements Placements => Host.Services.AdPlacements;

    public static void Init()
    {
        var ads = client.Value = Host.Services.AdClient;
        ads.Start(error =>
        {
            if (error is not null)
            {
                Log.Warning($"Failed to init {error}");
                return;
            }
            Log.Info("Advertesment platfrom is ready to be used.");
            LoadNext(ads);
        });
    }

    public static bool IsReady(AdType type) =>
        Placements.IsReady(engineAdPlacements[type]) || client.Value is { IsLoaded: true };

    /// <summary>
    /// Exactly one of the actions runs. A placement's ad is rewarded however it ends, the client's only when it is
    /// finished. If there is no ad to show, <paramref name="onNoReward"/> runs at once.
    /// </summary>
    public static void ShowAd(AdType type, Action onReward, Action? onNoReward = null)
    {
        if (Placements.IsReady(engineAdPlacements[type]))
            Placements.Show(engineAdPlacements[type], _ => onReward());
        else if (client.Value is { IsLoaded: true } ads)
            ads.Show(outcome =>
            {
                Log.Info($"Ad Result:{outcome}");
                (outcome == AdOutcome.Finished ? onReward : onNoReward)?.Invoke();
                LoadNext(ads);
            });
        else
            onNoReward?.Invoke();
    }

    static void LoadNext(IAdClient ads) => ads.Load(error => Log.Info($"Rewarded ad: {error ?? "loaded"}"));
}
