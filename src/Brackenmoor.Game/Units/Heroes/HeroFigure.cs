namespace Brackenmoor.Game.Units;

/// <summary>A hero's body, which can be dressed for any star tier. Battles and the squad tab show the same one.</summary>
public sealed class HeroFigure : Component
{
    readonly string sheet;

    public HeroFigure(string heroId)
    {
        sheet = heroId.ToLowerInvariant();
        Rig = Node.AddChild(new Rig($"heroes/{sheet}", variant: "0"));
        Picture = Art.Get($"heroes/{sheet}/figure", 0);
    }

    public Rig Rig { get; }

    /// <summary>All of it in one sprite, at rest and unarmed.</summary>
    public Sprite Picture { get; private set; }

    /// <summary>World units up to the top of its present headgear.</summary>
    public float Height => Picture.Bounds.YMax / Sprite.UnitsPerWorldUnit;

    protected override bool TakesFrames => false;

    public void Dress(int star)
    {
        Rig.Dress($"heroes/{sheet}", $"{star}");
        Picture = Art.Get($"heroes/{sheet}/figure", star);
    }

    /// <summary>Puts a weapon into its hand, and into the other one too where it fights with a pair.</summary>
    public void Hold(Sprite? weapon)
    {
        Rig.View(Part.Weapon).Sprite = weapon;
        Rig.Find(Part.Offhand)?.Sprite = weapon;
    }

    public Sprite WeaponSprite(int weaponIndex, int star, string suffix = "") =>
        Art.Get($"weapons/{sheet}/w{weaponIndex}{suffix}", star);

    /// <summary>An extra that only some weapons have, such as a glow.</summary>
    public Sprite? FindWeaponSprite(int weaponIndex, int star, string suffix) =>
        Art.Find($"weapons/{sheet}/w{weaponIndex}{suffix}.{star}");
}
