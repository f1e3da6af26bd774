namespace Brackenmoor.Game.Platform;

/// <summary>Both kinds of ad source, with nothing to show but the game's own pictures, one at a time.</summary>
public sealed class HouseAds : IAdPlacements, IAdClient
{
    HouseAd? showing;
    int shownCount;

    public bool IsLoaded
    {
        get => field && !showing.Exists();
        private set;
    }

    public bool IsReady(string placement) => !showing.Exists();

    public void Show(string placement, Action<AdOutcome> ended) =>
        showing = DeviceOverlay.Show(new HouseAd(shownCount++, ended));

    public void Start(Action<string?> done) => DeviceOverlay.Later(() => done(null));

    public void Load(Action<string?> done) =>
        DeviceOverlay.Later(() =>
        {
            IsLoaded = true;
            done(null);
        });

    public void Show(Action<AdOutcome> ended)
    {
        IsLoaded = false;
        Show(placement: "", ended);
    }
}
