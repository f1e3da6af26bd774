using Brackenmoor.Game.Platform;

namespace Brackenmoor.Tools.Driving;

/// <summary>Leaves the ads to the client, which rewards only those that are watched to the end.</summary>
public sealed class NoPlacements : IAdPlacements
{
    public bool IsReady(string placement) => false;

    public void Show(string placement, Action<AdOutcome> ended) =>
        throw new InvalidOperationException("It isn't ready.");
}
