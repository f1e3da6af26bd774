namespace Brackenmoor.Game.Units;

/// <summary>What every kind of bomb is told as it is thrown.</summary>
/// <param name="damageMax">At the middle of the blast; it falls to 0 at <paramref name="maxRange"/>, as the push does.</param>
/// <param name="target">A building that is aimed at takes the full damage, wherever the bomb lands.</param>
public sealed record BombThrow(
    List<IEnemy> allEnemies,
    int damageMax,
    float maxRange,
    float expForce,
    float bombSpeed,
    float bombThrowDurMin,
    Vector2 startPos,
    Vector2 targetPos,
    IAimTarget? target,
    IPlayerCharacter player,
    int atk_id
);
