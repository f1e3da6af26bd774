namespace Brackenmoor.Game.Units;

/// <summary>A hero that fights at arm's length. Sent to a troop, it claims a place around that troop and walks there.</summary>
public abstract partial class PlayerCharacterCloseCombatBase(string cardId, int weaponIndex)
    : PlayerCharacterBase(cardId, weaponIndex)
{
    /// <summary>How far inside its range it stands, so that a step of the troop does not take it out.</summary>
    const float RangeMargin = 0.5f;

    protected Vector2 clickedEnemySideDir { get; private set; }

    public sealed override void TargetEnemy(IEnemy enemy)
    {
        base.TargetEnemy(enemy);
        clickedEnemySideDir = enemy.aroundCharacter.PutTransformToClosestSide(Node);
    }

    protected sealed override void OnOrder()
    {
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

    protected override void Pursue(IEnemy enemy)
    {
        if (!TryAttack(enemy))
            navAgent.GoToPos(enemy.closeCombatTargetPos + clickedEnemySideDir * (attackRange - RangeMargin));
    }
}
