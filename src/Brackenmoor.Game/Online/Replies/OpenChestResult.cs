namespace Brackenmoor.Game.Online;

/// <summary>What a chest held.</summary>
public sealed class OpenChestResult : CardGrant
{
    public int new_coins;
}
