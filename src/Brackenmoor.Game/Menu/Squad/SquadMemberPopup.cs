namespace Brackenmoor.Game.Menu;

/// <summary>A pop-up that puts a hero into a squad slot: one card on top, and a row of wiggling choices to trade it with.</summary>
public abstract partial class SquadMemberPopup : Popup
{
    const float WiggleDegrees = 2;
    const float WiggleSeconds = 0.5f;

    /// <summary>Every card that it has created, in that order.</summary>
    public List<Node> allCardsIn { get; } = [];

    public Button bgButton => closeButtonBG;

    protected override UISoundName? CloseSound => null;

    public void ReplaceCards(int slot, CharacterCard hero)
    {
        Store.ChangeSquadMember(slot, hero);
        ClosePanel();
    }

    /// <param name="single">Like the hero that a choice shows, null stands for an empty slot.</param>
    protected void Show(CharacterCard? single, IEnumerable<(CharacterCard? Shown, Action Pick)> choices)
    {
        Open();
        DestroyCards();
        foreach (var (shown, pick) in choices)
            AddCard(ChoicesPlace, shown, pick)
                .Rotated(WiggleDegrees)
                .TweenRotation(-WiggleDegrees, WiggleSeconds)
                .Ease(Ease.InOutQuad)
                .Yoyo();
        AddCard(SinglePlace, single, pick: null);
        FitWindow();
    }

    protected override void OnHidden() => DestroyCards();

    Node AddCard(Node place, CharacterCard? hero, Action? pick)
    {
        Node card = hero is null
            ? EmptySlotCard(pick)
            : new CharacterCardVisual().Init(
                hero,
                CardPlace.Other,
                pick,
                pick is not null,
                updateVisualOnDataChange: true
            );
        place.Add(card);
        allCardsIn.Add(card);
        return card;
    }

    void DestroyCards()
    {
        allCardsIn.ForEach(card => card.Destroy());
        allCardsIn.Clear();
    }
}
