namespace Brackenmoor.Game.Battle;

/// <summary>What meets what. No code checks sides, so this alone prevents friendly fire.</summary>
public static class TriggerLayers
{
    /// <summary>A hero's hit box. Troops' swings search it.</summary>
    public static readonly TriggerLayer DamageTakerPlayer = new();

    /// <summary>A troop's hit box, or a structure's bullet trigger.</summary>
    public static readonly TriggerLayer DamageTakerEnemy = new();

    /// <summary>Where arrows stick in the arena's border.</summary>
    public static readonly TriggerLayer Wall = new();

    /// <summary>What a tap can hit: under a troop's body, or on a child of a structure.</summary>
    public static readonly TriggerLayer ClickableSprite = new();

    public static readonly TriggerLayer HeroArrow = new(DamageTakerEnemy, Wall);

    /// <summary>Thrown axes and the boomerang, which fly over walls.</summary>
    public static readonly TriggerLayer HeroAxe = new(DamageTakerEnemy);

    public static readonly TriggerLayer TowerArrow = new(DamageTakerPlayer, Wall);
}
