namespace Brackenmoor.Contract.Rules;

/// <summary>A troop with a spear, a shovel or a pickaxe.</summary>
public sealed class EnemySpearManRules : BasicEnemyCharacterRulesBase
{
    public int criticalDamage { get; init; }

    /// <summary>Degrees a second.</summary>
    public float armRotateSpeed { get; init; }
}
