namespace Brackenmoor.Game.Units;

/// <summary>A quick troop whose stab keeps the direction in which it began.</summary>
public class EnemyDagger(TroopRank rank = TroopRank.Plain) : EnemyBase(EnemyType.dagger, rank)
{
    protected override BasicEnemyCharacterRulesBase ReadRules() => Troops.RulesOf<EnemyDaggerRules>(cardID);

    protected override void StateMachine()
    {
        if (state == State.idle && target.Exists())
            ChangeState(State.chasingTarget);
        if (state == State.chasingTarget)
            Chase();
    }
}
