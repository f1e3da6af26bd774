namespace Brackenmoor.Game.Core;

/// <summary>The keys of the stored settings that more than one screen uses.</summary>
public static class SettingKeys
{
    public const string GamesPlayed = "gamesPlayed";
    public const string StarterOfferStart = "starter_pack_offer_start_time";
}
