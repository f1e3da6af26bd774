namespace Brackenmoor.Game.Menu;

/// <summary>A card as it looks with a number of stars, marked if the player's own card is there or about to be.</summary>
public sealed class StarTierView : Component
{
    readonly int star;
    readonly Node cardPlace = new Node().Scaled(0.8f).At(0, 22);

    public StarTierView(int star)
    {
        this.star = star;
        Node.Add(SelectedIndicator, cardPlace, LevelText.Sized(220, 40).At(0, -152), UpgradeableIndicator);
    }

    public PlayerCardVisual? Face { get; private set; }
    public Label LevelText { get; } = Kit.Text(size: 32);
    public Node SelectedIndicator { get; } = Kit.Decoration("ui/kit/row.highlight").Sized(246, 380).At(0, 2);
    public Node UpgradeableIndicator { get; } = Kit.Icon("upgrade", 72).At(0, -104);

    /// <param name="isMine">The player owns the card, and is looking at it as it is now.</param>
    public void Show(Card card, bool isMine)
    {
        var start = card.GetLevelForStar(star);
        var isCurrent = isMine && card.GetCurrentStarValue() == star;
        Face = cardPlace.AddChild(
            isCurrent
                ? PlayerCardVisual.Still(card, CardPlace.Other)
                : PlayerCardVisual.Still(card, CardPlace.InfoPanel, start)
        );
        SelectedIndicator.Active = isCurrent;
        UpgradeableIndicator.Active = isMine && start == card.level + 1;
        LevelText.Text = $"{Strings.cur["Level"]} {(isCurrent ? card.level : start) + 1}";
    }

    public void Clear()
    {
        cardPlace.DestroyChildren();
        Face = null;
    }
}
