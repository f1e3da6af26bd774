namespace Brackenmoor.Backend.Cards;

/// <summary>The step from an owned card's level to the next, for which the player has the copies.</summary>
sealed record NextLevel(CardKind Card, OwnedCard Owned)
{
    public int Coins => Card.Upgrades.coinsRequired[Owned.Level];
    public int Seconds => Card.Upgrades.timeRequired[Owned.Level];
    int Copies => Card.Upgrades.cardsRequired[Owned.Level];

    /// <summary>The step for the card that the call names; refuses the call if there is none.</summary>
    public static NextLevel Of(Call call)
    {
        var id = call.Args.Text("cardID");
        Refusal.Unless(call.Player.OwnedCards.TryGetValue(id, out var owned), "CARD_NOT_OWNED");
        var next = new NextLevel(call.Rules.Cards[id], owned);
        Refusal.Unless(owned.Level < next.Card.MaxLevel, "CARD_AT_MAX_LEVEL");
        Refusal.Unless(owned.Amount >= next.Copies, "NOT_ENOUGH_CARDS");
        return next;
    }

    public void Reach(Call call)
    {
        Owned.Amount -= Copies;
        Owned.Level++;
        Progress.Add(call.World, call.Player, Goals.UpgradeCards, 1);
    }
}
