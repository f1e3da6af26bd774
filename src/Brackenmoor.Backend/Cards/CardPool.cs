namespace Brackenmoor.Backend.Cards;

/// <summary>
/// The cards that a player can find: those of the leagues reached, and a weapon only once its hero is owned.
/// </summary>
sealed class CardPool(World world, Account player)
{
    /// <summary>A large haul comes as a few stacks, since each different card is one more tap to reveal.</summary>
    const int MaxStacksPerRarity = 4;

    readonly CardKind[] cards =
    [
        .. world.Rules.Cards.Values.Where(card =>
            card.League <= world.Rules.BestLeague(player)
            && (card.Hero is null || player.OwnedCards.ContainsKey(card.Hero))
        ),
    ];

    /// <summary>That rarity if the pool has a card of it, or else the next lower that it has.</summary>
    public int Attainable(int rarity) => cards.Where(card => card.Rarity <= rarity).Max(card => card.Rarity);

    /// <summary>The cards of a rarity in random order, except that those at their highest level come last.</summary>
    public CardKind[] Draw(int rarity)
    {
        var attainable = Attainable(rarity);
        return [.. world.Random.Shuffled(cards.Where(card => card.Rarity == attainable)).OrderBy(IsMaxed)];
    }

    /// <summary>Turns a number of cards per rarity into copies by card id.</summary>
    public Dictionary<string, int> Deal(IReadOnlyList<int> countByRarity)
    {
        var copies = new Dictionary<string, int>();
        for (var rarity = 0; rarity < countByRarity.Count; rarity++)
        {
            var count = countByRarity[rarity];
            var stacks = Math.Min((int)Math.Ceiling(Math.Sqrt(count)), MaxStacksPerRarity);
            var kinds = Draw(rarity).Take(stacks).ToArray();
            for (var i = 0; i < count; i++)
            {
                var id = world.Random.Pick(kinds).Id;
                copies[id] = copies.GetValueOrDefault(id) + 1;
            }
        }
        return copies;
    }

    bool IsMaxed(CardKind card) => player.OwnedCards.GetValueOrDefault(card.Id)?.Level >= card.MaxLevel;
}
