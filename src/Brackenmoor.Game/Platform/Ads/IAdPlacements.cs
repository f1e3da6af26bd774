namespace Brackenmoor.Game.Platform;

/// <summary>A source of ads that keeps one ready for each named place in the game.</summary>
public interface IAdPlacements
{
    bool IsReady(string placement);

    void Show(string placement, Action<AdOutcome> ended);
}
