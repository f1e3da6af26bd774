namespace Brackenmoor.Game.Online;

/// <summary>The bonus for watching an ad after a win.</summary>
public sealed class BonusAsWatchResult : CardGrant
{
    public int new_coins;
}
