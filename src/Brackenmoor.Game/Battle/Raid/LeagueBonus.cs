namespace Brackenmoor.Game.Battle;

/// <summary>What a league adds to a raid's loot.</summary>
/// <param name="Cards">By rarity.</param>
public sealed record LeagueBonus(int League, int Coins, int[] Cards)
{
    /// <summary>At the player's rank right now.</summary>
    public static LeagueBonus OfPlayer()
    {
        var store = ServiceLocator.playerDataManager;
        var (rules, league) = (store.gameRules.generalRules.leagueRules, store.playerData.League);
        return new(league, rules.rewards_coin[league], [.. rules.rewards_card[league]]);
    }
}
