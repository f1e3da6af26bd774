namespace Brackenmoor.Backend.Cards;

/// <summary>
/// What the service needs to know of a card. <paramref name="Hero"/> is a weapon's hero, and null for a hero.
/// </summary>
sealed record CardKind(string Id, int Rarity, int League, string? Hero, UpgradeRules Upgrades)
{
    public const int Rarities = 4;

    public bool IsHero => Hero is null;
    public int MaxLevel => Upgrades.cardsRequired.Length;

    public static CardKind Of(GameRules rules, string id)
    {
        var rule = rules.CardRule(id);
        // The two files must agree: a rarity beyond those that have costs leaves the card without a price.
        if (rule.rarity < 0 || rule.rarity >= rules.upgradeRules.Length)
            throw new UnreadableRulesException(
                CardIds.IsHero(id) ? "player_character_rules" : "player_weapon_rules",
                $"the rarity {rule.rarity} of {id} has no costs in upgrade_rules."
            );
        return new(
            id,
            rule.rarity,
            rule.leagueRequired,
            CardIds.IsHero(id) ? null : CardIds.HeroOf(id),
            rules.UpgradeRule(id)
        );
    }
}
