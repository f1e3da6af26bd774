namespace Brackenmoor.Game.Menu;

// The gallery of the card at each number of stars. Its arrays are indexed by that number.
public sealed partial class CardInfoPanel
{
    const int TierCount = StarTiers.MaxStars + 1;
    const float TierPitch = 258;

    readonly Node[] cardPlaces = PerTier(() => new Node().Scaled(0.8f).At(0, 22));

    public PlayerCardVisual?[] cardVisualInstances { get; } = new PlayerCardVisual?[TierCount];

    public Label[] cardLevelsTextFields { get; } = PerTier(() => Kit.Text(size: 32).Sized(220, 40).At(0, -152));

    /// <summary>Marks where the player's own card is.</summary>
    public Node[] cardSelectedIndicators { get; } =
        PerTier<Node>(() => Kit.Decoration("ui/kit/row.highlight").Sized(246, 380).At(0, 2));

    /// <summary>Marks where its next level takes it. It stands before the level, below the card, so as to cover no name.</summary>
    public Node[] cardUpgradeableIndicators { get; } = PerTier<Node>(() => Kit.Icon("upgrade", 56).At(-92, -150));

    static T[] PerTier<T>(Func<T> create) => [.. Enumerable.Range(0, TierCount).Select(_ => create())];

    Node TierColumn(int star) =>
        new Node(
            cardSelectedIndicators[star],
            cardPlaces[star],
            cardLevelsTextFields[star],
            cardUpgradeableIndicators[star]
        ).At((star - StarTiers.MaxStars / 2f) * TierPitch, 0);

    /// <param name="isMine">The player owns the card, and is looking at it as it is now.</param>
    void ShowTiers(Card card, bool isMine)
    {
        for (var star = 0; star < TierCount; star++)
        {
            var start = card.GetLevelForStar(star);
            var isCurrent = isMine && card.GetCurrentStarValue() == star;
            var face = isCurrent
                ? PlayerCardVisual.Still(card, CardPlace.Other)
                : PlayerCardVisual.Still(card, CardPlace.InfoPanel, start);
            cardVisualInstances[star] = cardPlaces[star].AddChild(face);
            cardSelectedIndicators[star].Active = isCurrent;
            cardUpgradeableIndicators[star].Active = isMine && start == card.level + 1;
            cardLevelsTextFields[star].Text = $"{Strings.cur["Level"]} {face.cardLevel + 1}";
        }
    }

    void ClearTiers()
    {
        foreach (var place in cardPlaces)
            place.DestroyChildren();
        Array.Clear(cardVisualInstances);
    }
}
