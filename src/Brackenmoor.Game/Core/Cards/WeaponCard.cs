/*
 * Links a weapon to its rules and to the hero that carries it. The choice itself lives in the
 * hero's selectedWeapon, which this card reads to tell whether it is selected and writes when
 * selected or deselected. Until ownerCharacter is linked, the card counts as neither selected nor
 * selectable, and both of those calls do nothing.
 */
using System.Collections.Immutable;

namespace Brackenmoor.Game.Core;

/// <summary>The card of one of a hero's four weapons.</summary>
public abstract partial class WeaponCard(string id) : Card(id)
{
    /// <summary>Linked at each login.</summary>
    public CharacterCard? ownerCharacter;

    public abstract PlayerWeaponRuleBase ruleBase { get; }
    public sealed override PlayerCardRuleBase cardRuleBase => ruleBase;
    public sealed override CardType cardType => CardType.weaponCard;

    /// <summary>Its place among its hero's weapons, from 0 to 3.</summary>
    public int WeaponIndex => CardIds.WeaponIndex(cardID);

    public ImmutableArray<int> damage => ruleBase.damage;
    public ImmutableArray<float> attackSpeed => ruleBase.attackSpeed;
    public ImmutableArray<float> attackRange => ruleBase.attackRange;

    public Sprite damageIcon => Icon("damage");
    public Sprite attackSpeedIcon => Icon("attack_speed");
    public Sprite attackRangeIcon => Icon("range");

    /// <summary>
    /// A hero outside the squad may keep a selectedWeapon, so being its choice is not enough: the
    /// hero must be selected too.
    /// </summary>
    public sealed override bool isSelected =>
        isOwned && ownerCharacter is { isOwned: true, isSelected: true } owner && owner.selectedWeapon == this;
    public sealed override bool canBeSelected => IsInService && !isSelected && ownerCharacter is { IsInService: true };

    protected sealed override string ArtworkName => $"cards/{CardIds.HeroOf(cardID).ToLowerInvariant()}/w{WeaponIndex}";

    public sealed override void SelectCard()
    {
        if (ownerCharacter is not { } owner)
            return;
        // The weapon is set first, so it is already the hero's choice when the squad panel opens
        // for a hero who is not in the squad.
        owner.selectedWeapon = this;
        if (!owner.isSelected)
            owner.SelectCard();
    }

    public sealed override void DeselectCard()
    {
        if (ownerCharacter is not { isOwned: true } owner || owner.selectedWeapon != this)
            return;
        // With no weapon in service the hero gives up its squad slot, and the call below then sets
        // its weapon to null.
        if (!owner.hasAnyAvailableWeapons)
            owner.DeselectCard();
        owner.SelectFirstAvailableWeapon();
    }

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) => BaseSheet(level).Build();

    protected AttributeSheetBuilder BaseSheet(int level) =>
        new AttributeSheetBuilder(this, level)
            .Number("Damage", damage, damageIcon)
            .Number("AttackSpeed", attackSpeed, attackSpeedIcon)
            .Number("AttackRange", attackRange, attackRangeIcon);
}
