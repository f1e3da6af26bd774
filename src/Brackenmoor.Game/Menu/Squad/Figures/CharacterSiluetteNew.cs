/*
 * Shows a squad hero with the selected weapon, and rebuilds the body when that weapon changes or
 * when the card of either is reported as changed. Init has to run first, since characterCard
 * throws until it is set. A click is passed on through onMouseClick.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A hero of the squad, armed, on a platform of the card's rarity.</summary>
public sealed class CharacterSiluetteNew : SquadFigure, IClickableSprite
{
    const float BodyScale = 2.6f;

    readonly Node siluetteInstanceRoot = new Node().Scaled(BodyScale);

    public CharacterSiluetteNew()
    {
        Look.Add(Shadow(width: 3.6f), siluetteInstanceRoot);
        Node.Add(levelPanel.At(0, -2.5f));
    }

    public LevelPanel levelPanel { get; } = new();

    public Signal onMouseClick { get; } = new();

    public CharacterCard characterCard
    {
        get => field ?? throw new InvalidOperationException("This figure has no hero yet.");
        private set;
    }

    /// <summary>Null while the hero has no weapon.</summary>
    public SiluetteBase? Body { get; private set; }

    public CharacterSiluetteNew Init(CharacterCard hero)
    {
        // Must precede BuildBody, which reads it.
        characterCard = hero;
        BuildBody();
        platform.Sprite = RarityLook.Of(hero.rarity).Platform;
        hero.selectedWeaponChangedEvent.Add(this, _ => BuildBody());
        Player.ownedCardChangedEvent.Add(this, OnOwnedCardsChanged);
        levelPanel.Init(hero);
        return this;
    }

    public void OnClick() => onMouseClick.Raise();

    void OnOwnedCardsChanged(List<string> ids)
    {
        // Without a weapon the second comparison is with null, which leaves the hero's own card to
        // decide.
        if (ids.Exists(id => id == characterCard.cardID || id == characterCard.selectedWeapon?.cardID))
            BuildBody();
    }

    void BuildBody()
    {
        // The old body goes first, or the new one would stand beside it under the same root.
        Body?.Node.Destroy();
        Body = characterCard.selectedWeapon is { } weapon
            ? siluetteInstanceRoot.AddChild(new SiluetteBase(characterCard.cardID)).Init(characterCard, weapon)
            : null;
    }
}
