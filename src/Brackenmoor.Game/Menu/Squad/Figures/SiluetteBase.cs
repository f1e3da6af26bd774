/*
 * Wraps a hero's figure in a component of its own, sets its rig animating and lends out its weapon
 * and body sprites. Init must follow the constructor: it puts the weapon in hand, lays over it the
 * glow and outline that exist for its index and star, and dresses the body. ApplyCharacterSkin may
 * be called again alone, as it changes the dress and not the weapon.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A hero's body as the squad tab shows it: dressed and armed for the cards' star tiers, and breathing.</summary>
public sealed class SiluetteBase : Component
{
    const float GlowSeconds = 1;

    readonly HeroFigure figure;

    public SiluetteBase(string heroId)
    {
        figure = Node.AddChild(new HeroFigure(heroId));
        figure.Rig.Animate(this);
    }

    public SpriteView weaponRenderer => figure.Rig.View(Part.Weapon);

    public SpriteView bodySpriteRenderer => figure.Rig.View(Part.Body);

    protected override bool TakesFrames => false;

    public SiluetteBase Init(CharacterCard hero, WeaponCard weapon)
    {
        var (index, star) = (weapon.WeaponIndex, weapon.GetCurrentStarValue());
        figure.Hold(figure.WeaponSprite(index, star));
        if (figure.FindWeaponSprite(index, star, "_glow") is { } glow)
        {
            AddGlow(Part.Weapon, glow);
            // Both hands share the weapon's one glow sprite; a rig without an off hand gets a
            // single glow.
            if (figure.Rig.Find(Part.Offhand) is not null)
                AddGlow(Part.Offhand, glow);
        }
        if (figure.FindWeaponSprite(index, star, "_outline") is { } outline)
            figure.Rig.Overlay(Part.Weapon, new SpriteView(outline), inFront: 2);
        ApplyCharacterSkin(hero);
        return this;
    }

    public void ApplyCharacterSkin(Card card) => figure.Dress(card.GetCurrentStarValue());

    void AddGlow(Part hand, Sprite glow) =>
        figure.Rig.Overlay(hand, new SpriteView(glow)).TweenAlpha(from: 0, to: 1, GlowSeconds).Yoyo();
}
