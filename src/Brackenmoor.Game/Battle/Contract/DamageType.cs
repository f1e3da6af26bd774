namespace Brackenmoor.Game.Battle;

/// <summary>The kind of one damage, which picks the looks of its floating number.</summary>
public enum DamageType
{
    normal = 0,
    critical = 1,
    bleed = 2,
    heal = 3,
    zap = 4,
    poison = 5,
    weakness = 6,
}
