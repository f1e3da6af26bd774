namespace Brackenmoor.Contract.Rules;

/// <summary>A troop that stabs.</summary>
public sealed class EnemyDaggerRules : BasicEnemyCharacterRulesBase;
