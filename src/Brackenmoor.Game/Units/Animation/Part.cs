namespace Brackenmoor.Game.Units;

/// <summary>What a clip can move in a <see cref="Rig"/>. Figures face right, so a positive turn raises an arm and leans a torso back.</summary>
public enum Part
{
    /// <summary>All of it, about the point between its feet.</summary>
    Figure,

    /// <summary>Everything above the legs, about the waist.</summary>
    Torso,
    Body,
    Bottom,
    Head,
    Cape,
    ArmF,
    ArmB,
    LegF,
    LegB,

    /// <summary>In the hand of <see cref="ArmF"/>.</summary>
    Weapon,

    /// <summary>In the hand of <see cref="ArmB"/>.</summary>
    Offhand,
}
