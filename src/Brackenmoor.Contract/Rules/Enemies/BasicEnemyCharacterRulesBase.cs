namespace Brackenmoor.Contract.Rules;

/// <summary>What every enemy has. Enemies have no levels.</summary>
public abstract class BasicEnemyCharacterRulesBase
{
    public int hp { get; init; }
    public int damage { get; init; }

    /// <summary>World units a second.</summary>
    public float speed { get; init; }

    /// <summary>Attacks a second.</summary>
    public float attackSpeed { get; init; }

    /// <summary>World units.</summary>
    public float attackRange { get; init; }
}
