namespace Brackenmoor.Backend.Accounts;

/// <summary>What no account that the service wrote can be: a saved one that is so was changed by hand, or damaged.</summary>
static class AccountCheck
{
    /// <summary>The first rule that the account breaks, or null.</summary>
    public static string? BrokenRule(Account account, Rulebook rules)
    {
        if (account.Coins < 0 || account.Gems < 0 || account.VillagePoints < 0 || account.Rank < 0)
            return "it owes coins, gems, village points or cups";
        if (account.Villages.Length != rules.Villages.SlotCount)
            return $"it has {account.Villages.Length} village slots instead of {rules.Villages.SlotCount}";
        foreach (var village in account.Villages)
            if (
                village is { Level: var level, Coins: var coins }
                && (level < 0 || level > rules.Villages.MaxLevel || coins < 0)
            )
                return $"its village {village.Name} is at level {level} with {coins} coins";
        // A card above the highest level only shows as the highest.
        foreach (var (id, card) in account.OwnedCards)
            if (!rules.Cards.ContainsKey(id) || card.Level < 0 || card.Amount < 0)
                return $"it has the card {id} at level {card.Level}, {card.Amount} times";
        foreach (var member in account.Squad)
            if (!rules.Cards.ContainsKey(member.Hero) || !rules.Cards.ContainsKey(member.Weapon))
                return $"its squad has {member.Hero} with {member.Weapon}";
        return null;
    }
}
