namespace Brackenmoor.Game.Units;

/// <summary>A troop whose attack follows a hero who steps aside, as fast as its arm can turn.</summary>
public abstract class EnemyTurningAttacker(EnemyType type, TroopRank rank) : EnemyBase(type, rank)
{
    /// <summary>Degrees a second.</summary>
    public float armRotateSpeed { get; protected set; }

    protected override void StateMachine()
    {
        if (state == State.chasingTarget)
            Chase();
        else if (state == State.idle && target.Exists())
            ChangeState(State.chasingTarget);
        else if (state == State.attacking && target.Exists() && !isFrozen)
            TurnAttackTowards(target.closeCombatTargetPos);
    }

    void TurnAttackTowards(Vector2 place)
    {
        var wanted = (place - rb.Position).Angle();
        attackIndicator.Rotation = Maths.TurnTowards(
            attackIndicator.Rotation,
            wanted,
            armRotateSpeed * GameClock.Delta
        );
        SetSpriteDirection(rb.Position + Vector2Extensions.DegreeToVector2(attackIndicator.Rotation));
    }
}
