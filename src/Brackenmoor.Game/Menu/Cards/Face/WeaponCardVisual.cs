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
        ((WeaponCard)card).ownerCharacter?.selectedWeaponChangedEvent.Add(this, _ => FollowSelection());
        Store.selectedSquadChangedEvent.Add(this, _ => FollowSelection());
        return base.Init(card, cardPlace, customClickAction, isClickable, updateVisualOnDataChange, customLevel);
    }
}
