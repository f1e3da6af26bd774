namespace Brackenmoor.Game.Units;

/// <summary>A troop that swings an axe or a sword through a wide arc.</summary>
public sealed class EnemyAxeMan(EnemyType type, TroopRank rank = TroopRank.Plain) : EnemyTurningAttacker(type, rank)
{
    protected override BasicEnemyCharacterRulesBase ReadRules()
    {
        var rules = Troops.RulesOf<EnemyAxeManRules>(cardID);
        armRotateSpeed = rules.armRotateSpeed;
        return rules;
    }
}
