namespace Brackenmoor.Game.Online;

/// <summary>What the special offer granted.</summary>
public sealed class OpenSpecialOfferBundleResult
{
    public int new_coins;
    public int new_gems;
}
