namespace Brackenmoor.Game.Units;

/// <summary>What every axe and the boomerang are told as they are thrown.</summary>
/// <param name="shot">For the boomerang, its speed is turns a second.</param>
/// <param name="pushForce">The sideways impulse on each troop that is hit.</param>
/// <param name="maxHitCount">How many different targets it may hit.</param>
public readonly record struct AxeThrow(Shot shot, float pushForce, int maxHitCount);
