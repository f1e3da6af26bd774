namespace Brackenmoor.Game.Battle;

/// <summary>An event that carries a troop.</summary>
public sealed class IEnemyEvent : Signal<IEnemy>;

/// <summary>An event that carries a damage and its kind.</summary>
public sealed class IntDamageTypeEvent : Signal<int, DamageType>;

/// <summary>An event that carries the coins that a hit knocked out, its damage and its kind.</summary>
public sealed class IntIntDamageTypeEvent : Signal<int, int, DamageType>;
