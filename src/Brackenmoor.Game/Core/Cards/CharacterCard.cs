/*
 * Ties a hero to its rules, its weapons and its place in the squad. A concrete hero supplies
 * characterRuleBase, and the general card rules, the weapon list and the first rows of the sheet
 * are read through it. The weapon list is kept together with the rule it came from; the getter and
 * the sort both write that pair. Weapon cards set selectedWeapon from their own select and
 * deselect steps, and listeners hear of it through the signal.
 */
namespace Brackenmoor.Game.Core;

/// <summary>A hero's card.</summary>
public abstract class CharacterCard(string id) : Card(id)
{
    public readonly Signal<WeaponCard?> selectedWeaponChangedEvent = new();

    (PlayerCharacterRuleBase? Rule, IReadOnlyList<WeaponCard> Cards) resolvedWeapons = (null, []);

    public abstract PlayerCharacterRuleBase characterRuleBase { get; }
    public sealed override PlayerCardRuleBase cardRuleBase => characterRuleBase;
    public sealed override CardType cardType => CardType.characterCard;

    public Sprite healthIcon => Icon("health");
    public Sprite speedIcon => Icon("speed");

    public WeaponCard? selectedWeapon
    {
        get;
        set
        {
            field = value;
            // Raised on each assignment, even of null or the same card, and after the field is
            // set, so a listener that reads the property sees the new choice.
            selectedWeaponChangedEvent.Raise(value);
        }
    }

    /// <summary>The hero's four weapons, whether the player owns them or not.</summary>
    public IReadOnlyList<WeaponCard> weaponsOwned
    {
        get
        {
            // Each login brings new rules.
            if (resolvedWeapons.Rule != characterRuleBase)
                resolvedWeapons = (characterRuleBase, characterRuleBase.weaponsOwned ?? []);
            return resolvedWeapons.Cards;
        }
    }

    public WeaponCard? FirstAvailableWeapon => weaponsOwned.FirstOrDefault(weapon => weapon.IsInService);
    public bool hasAnyAvailableWeapons => isOwned && FirstAvailableWeapon is not null;
    public sealed override bool isSelected => Store.GetSquadMemberIndex(cardID) >= 0;
    /// <summary>
    /// A hero with no weapon in service can't be picked.
    /// </summary>
    public sealed override bool canBeSelected => hasAnyAvailableWeapons && !isUpgrading && !isSelected;

    protected sealed override string ArtworkName => $"cards/{cardID.ToLowerInvariant()}/hero";

    /// <summary>The order holds for every later use of <see cref="weaponsOwned"/>, until the next login.</summary>
    public void SortWeaponsByRarity() =>
        resolvedWeapons = (characterRuleBase, [.. weaponsOwned.OrderBy(weapon => weapon.rarity)]);

    public void SelectFirstAvailableWeapon() => selectedWeapon = FirstAvailableWeapon;

    public sealed override void SelectCard() => MainMenuServiceLocator.replaceSquadMemberPanel.Init(this);

    public sealed override void DeselectCard()
    {
        // A negative slot means the hero is not in the squad, and nothing changes. During the
        // search this hero still holds its slot, so canBeSelected is false for it and it can't
        // replace itself.
        var slot = Store.GetSquadMemberIndex(cardID);
        if (slot >= 0)
            Store.ChangeSquadMember(slot, Store.characters.Find(hero => hero.canBeSelected));
    }

    public override PlayerCardAllAttributesVisualData GetAttributesVisualData(int level) => BaseSheet(level).Build();

    protected AttributeSheetBuilder BaseSheet(int level) =>
        new AttributeSheetBuilder(this, level)
            .Number("health", characterRuleBase.hp, healthIcon)
            .Number("speed", characterRuleBase.speed, speedIcon);
}
