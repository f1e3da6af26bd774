namespace Brackenmoor.Game.Units;

/// <summary>The eighteen troop templates: six kinds in three ranks.</summary>
public static class Troops
{
    /// <summary>A troop that is yet to be placed, spawned and set up.</summary>
    public static EnemyBase Create(EnemyType type, TroopRank rank = TroopRank.Plain) =>
        type switch
        {
            EnemyType.dagger => new EnemyDagger(rank),
            EnemyType.axeMan or EnemyType.swordMan => new EnemyAxeMan(type, rank),
            _ => new EnemySpearMan(type, rank),
        };

    /// <summary>Ask while the battle is set up: a troop without rules is then refused, not when it is released.</summary>
    /// <exception cref="InvalidDataException">The rules have no record for it.</exception>
    public static Func<EnemyBase> Template(EnemyType type, TroopRank rank = TroopRank.Plain)
    {
        RulesOf<BasicEnemyCharacterRulesBase>(IdOf(type, rank));
        return () => Create(type, rank);
    }

    public static string IdOf(EnemyType type, TroopRank rank) =>
        rank switch
        {
            TroopRank.Gold => EnemyIds.Gold(type),
            TroopRank.Boss => EnemyIds.Boss(type),
            _ => EnemyIds.Troop(type),
        };

    // A record that the rules leave out is all zeros, and a troop without health could never be killed.
    internal static T RulesOf<T>(string cardID)
        where T : BasicEnemyCharacterRulesBase =>
        Rules.enemyCharacterRules[cardID] is T { hp: > 0 } rules
            ? rules
            : throw new InvalidDataException(
                $"The configured data has no {typeof(T).Name} for the troop \"{cardID}\"."
            );
}
