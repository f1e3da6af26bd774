namespace Brackenmoor.Game.Units;

/// <summary>A hero that fights from afar. Its attack clip calls <see cref="ShootArrow"/>, whatever it throws.</summary>
public abstract class PlayerCharacterRangedBase(string cardId, int weaponIndex)
    : PlayerCharacterBase(cardId, weaponIndex)
{
    protected IDamageTaker? currentArrowAimTarget { get; private set; }

    /// <summary>Puts the next projectile into the hand.</summary>
    public abstract void DrawArrow();

    /// <summary>Logs the attack, and lets go of what is in the hand.</summary>
    public abstract void ShootArrow();

    /// <summary>Goes straight on to the next attack where it can.</summary>
    public sealed override void EndAttackAnim()
    {
        anim.Speed = 1;
        var goesOn =
            OrderedState == State.idle ? TryAttackNearest() : TryAttack(clickedEnemy) || TryAttack(clickedStructure);
        if (!goesOn)
            StartWalkAnim();
    }

    protected override void OnReady() =>
        attackRange *= 1 + SquadBonus.Of(CardIds.Archer, HeroRules.archerRules.squadBonusRangePerc);

    /// <summary>Counts all the damage that a projectile reports, even once the hero has fallen.</summary>
    protected void TallyFrom(IntEvent reports, DamageSource source) => reports.Add(damage => Tally(damage, source));

    /// <summary>Notes where to shoot in case the target is gone by the release.</summary>
    protected abstract void TakeAim(IDamageTaker target);

    protected sealed override Vector2 RangePointOf(IDamageTaker target) => target.prolectileTargetPos;

    protected sealed override void Pursue(IEnemy enemy)
    {
        if (!IsInRange(enemy))
            navAgent.GoToPos(enemy.closeCombatTargetPos);
        else if (!TryAttack(enemy))
            navAgent.StandStill();
    }

    protected override void FaceAttackTarget()
    {
        if (currentArrowAimTarget.Exists())
            SetSpriteDirection(currentArrowAimTarget.prolectileTargetPos);
    }

    protected sealed override void BeginAttack(IDamageTaker target)
    {
        PlayPlainAttack();
        currentArrowAimTarget = target;
        TakeAim(target);
    }

    protected virtual void StartWalkAnim()
    {
        anim.PlayBlend();
        ChangeStateAuto();
    }
}
