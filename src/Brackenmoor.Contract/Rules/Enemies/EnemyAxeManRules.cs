namespace Brackenmoor.Contract.Rules;

/// <summary>A troop that swings an axe or a sword.</summary>
public sealed class EnemyAxeManRules : BasicEnemyCharacterRulesBase
{
    /// <summary>Degrees a second.</summary>
    public float armRotateSpeed { get; init; }
}
