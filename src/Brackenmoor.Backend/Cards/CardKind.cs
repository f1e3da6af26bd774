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
        return new(
            id,
            rule.rarity,
            rule.leagueRequired,
            CardIds.IsHero(id) ? null : CardIds.HeroOf(id),
            rules.UpgradeRule(id)
        );
    }
}
