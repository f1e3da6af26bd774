namespace Brackenmoor.Backend.Cards;

/// <summary>Cards and coins that have been added to an account, as a reply reports them.</summary>
sealed record Grant(int NewCoins, Dictionary<string, int> NewCards, Dictionary<string, OwnedCard> OwnedCards)
{
    /// <summary>A hero who would be left unarmed comes with a weapon.</summary>
    public static Grant Give(World world, Account player, Dictionary<string, int> cards, int coins = 0)
    {
        foreach (var hero in cards.Keys.Where(id => world.Rules.Cards[id].IsHero).ToArray())
        {
            var weapons = world.Rules.WeaponsOf(hero);
            if (!weapons.Any(weapon => player.OwnedCards.ContainsKey(weapon.Id) || cards.ContainsKey(weapon.Id)))
                cards[weapons.First().Id] = 1;
        }

        foreach (var (id, copies) in cards)
        {
            if (!player.OwnedCards.TryGetValue(id, out var owned))
                player.OwnedCards[id] = owned = new();
            owned.Amount = Amounts.Add(owned.Amount, copies);
        }
        player.Earn(coins);
        return new(coins, cards, player.OwnedCards);
    }

    /// <summary>Rolls a chest, with the given chance of each card rarity, and gives what it holds.</summary>
    public static Grant OpenChest(
        World world,
        Account player,
        ShopRules.ChestContents contents,
        IReadOnlyList<float> dropRates
    )
    {
        var countByRarity = new int[CardKind.Rarities];
        for (var i = 0; i < contents.card_amount; i++)
            countByRarity[world.Random.Weighted(dropRates)]++;
        var coins = world.Random.Between(contents.coin_amount[0], contents.coin_amount[1]);
        Progress.Add(world, player, Goals.OpenChests, 1);
        return Give(world, player, new CardPool(world, player).Deal(countByRarity), coins);
    }

    /// <summary>Opens one of the shop's kinds of chest.</summary>
    public static Grant OpenChest(World world, Account player, int kind) =>
        OpenChest(world, player, world.Rules.Shop.chest_contents[kind], world.Rules.Shop.drop_rates[kind]);
}
