/*
 * Adds a no-weapon notice to the common card face, and the events that a hero's face depends on. A
 * squad change moves only the highlight, while a change of weapon redraws the face.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A hero's face, which also says when the hero has no weapon to fight with.</summary>
public sealed class CharacterCardVisual : PlayerCardVisual
{
    public CharacterCardVisual() => Overlays.Add(noWeaponsAvailablePanel);

    public Node noWeaponsAvailablePanel { get; } =
        new Image { Color = Palette.BadInk.WithAlpha(0.9f), TakesHits = false }
            .Sized(208, 44)
            .At(WindowCenter + new Vector2(0, -90))
            .With(Caption("card_no_weapon", Color.White).Scaled(0.9f));

    CharacterCard Hero => (CharacterCard)card;

    public override PlayerCardVisual Init(
        Card card,
        CardPlace cardPlace,
        Action? customClickAction,
        bool isClickable,
        bool updateVisualOnDataChange,
        int? customLevel = null
    )
    {
        // A still face skips these, and so keeps the picture it was drawn with.
        if (updateVisualOnDataChange)
        {
            Store.selectedSquadChangedEvent.Add(this, OnSelectedSquadChanged);
            ((CharacterCard)card).selectedWeaponChangedEvent.Add(this, CharacterCardVisual_selectedWeaponChangedEvent);
        }
        return base.Init(card, cardPlace, customClickAction, isClickable, updateVisualOnDataChange, customLevel);
    }

    public override void OwnedCardChanged(List<string> changedIds)
    {
        // A changed weapon counts as well, since gaining one can end the state in which the hero
        // has none to use.
        if (changedIds.Contains(card.cardID) || Hero.weaponsOwned.Any(weapon => changedIds.Contains(weapon.cardID)))
            UpdateVisuals();
    }

    public override void UpdateVisuals(CardVisualState? forcedState = null)
    {
        base.UpdateVisuals(forcedState);
        // Worked out on each redraw whatever the state, so an owned hero under upgrade can show
        // the notice too.
        noWeaponsAvailablePanel.Active =
            cardPlace != CardPlace.InfoPanel && card.isOwned && !Hero.hasAnyAvailableWeapons;
    }

    void OnSelectedSquadChanged(int slot) => FollowSelection();

    void CharacterCardVisual_selectedWeaponChangedEvent(WeaponCard? weapon) => UpdateVisuals();
}
