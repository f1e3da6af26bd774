/*
 * Keeps a weapon's highlight right when its owner changes weapon or the squad changes; the rest of
 * the drawing is left to the base class.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A weapon's face, whose highlight follows what its hero carries.</summary>
public sealed class WeaponCardVisual : PlayerCardVisual
{
    public override PlayerCardVisual Init(
        Card card,
        CardPlace cardPlace,
        Action? customClickAction,
        bool isClickable,
        bool updateVisualOnDataChange,
        int? customLevel = null
    )
    {
        ((WeaponCard)card).ownerCharacter?.selectedWeaponChangedEvent.Add(
            this,
            OwnerCharacter_selectedWeaponChangedEvent
        );
        // Both events are heard even by a still face. FollowSelection then acts only in places
        // that show selection.
        Store.selectedSquadChangedEvent.Add(this, WeaponCardVisual_selectedSquadChangedEvent);
        return base.Init(card, cardPlace, customClickAction, isClickable, updateVisualOnDataChange, customLevel);
    }

    void OwnerCharacter_selectedWeaponChangedEvent(WeaponCard? weapon) => FollowSelection();

    void WeaponCardVisual_selectedSquadChangedEvent(int slot) => FollowSelection();
}
