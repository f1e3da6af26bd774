namespace Brackenmoor.Game.Units;

/// <summary>A hero that fights at arm's length. Sent to a troop, it claims a place around that troop and walks there.</summary>
public abstract partial class PlayerCharacterCloseCombatBase(string cardId, int weaponIndex)
    : PlayerCharacterBase(cardId, weaponIndex)
{
    /// <summary>How far inside its range it stands, so that a step of the troop does not take it out.</summary>
    const float RangeMargin = 0.5f;

    /// <summary>The troop that last struck it since its last order.</summary>
    IEnemy? striker;

    /// <summary>Whether it is walking, without orders, up to that troop.</summary>
    bool steppingIn;

    protected Vector2 clickedEnemySideDir { get; private set; }

    public sealed override void TargetEnemy(IEnemy enemy)
    {
        base.TargetEnemy(enemy);
        clickedEnemySideDir = enemy.aroundCharacter.PutTransformToClosestSide(Node);
    }

    public override bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        NoteStriker(attacker);
        return base.TakeDamage(damage, damageType, attacker);
    }

    protected sealed override void OnOrder()
    {
        striker = null;
        if (clickedEnemy.Exists())
            clickedEnemy.aroundCharacter.RemoveTransformFromSide(Node);
    }

    protected override void OnFixedStep()
    {
        // While the cooldown runs there is no hurry, so it eases into its place.
        navAgent.slowlyReachTarget = state == State.goingToEnemy && !canAttack;
        base.OnFixedStep();
    }

    protected sealed override Vector2 RangePointOf(IDamageTaker target) =>
        target is IStructure structure
            ? structure.bodyCollider.ClosestPoint(Node.Position)
            : target.closeCombatTargetPos;

    /// <summary>
    /// A troop with a longer reach, such as a boss, strikes from where the hero cannot answer, so the hero steps in on it.
    /// It claims no place around the troop: that is for troops it is sent to.
    /// </summary>
    protected override void WhileIdle()
    {
        if (TryAttackNearest())
            return;
        if (striker.Exists() && !IsInRange(striker))
            StepIn(striker);
        else if (steppingIn)
        {
            steppingIn = false;
            navAgent.StandStill();
        }
    }

    protected override void Pursue(IEnemy enemy)
    {
        if (!TryAttack(enemy))
            navAgent.GoToPos(enemy.closeCombatTargetPos + clickedEnemySideDir * (attackRange - RangeMargin));
    }

    /// <summary>Also for a blow that it dodged.</summary>
    protected void NoteStriker(IAimTarget? attacker)
    {
        if (attacker is IEnemy troop)
            striker = troop;
    }

    void StepIn(IEnemy troop)
    {
        steppingIn = true;
        var from = troop.closeCombatTargetPos;
        navAgent.GoToPos(from + Vector2.Normalize(closeCombatTargetPos - from) * (attackRange - RangeMargin));
        SetSpriteDirection(from);
    }
}
