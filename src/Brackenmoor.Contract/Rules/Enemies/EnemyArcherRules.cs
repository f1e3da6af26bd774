namespace Brackenmoor.Contract.Rules;

/// <summary>The archer on a watch tower.</summary>
public sealed class EnemyArcherRules : BasicEnemyCharacterRulesBase
{
    public float arrowSpeed { get; init; }
}
