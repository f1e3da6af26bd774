/*
 * Runs the troop's fight as a small state machine. In a frame, OnFrame picks the nearest hero as
 * target, then calls the subclass's StateMachine, which moves idle to chasingTarget and calls
 * Chase. Chase walks until the hero is in range and the cooldown is over, then StartAttack aims
 * attackIndicator and enters attacking. ApplyAttackDamage deals the blow, and EndAttackAnim
 * returns to idle, from where the cycle starts again. The state is written in ChangeState alone,
 * which keeps navAgent in step with it.
 */
namespace Brackenmoor.Game.Units;

// How a troop chases the nearest hero and strikes at him.
public abstract partial class EnemyBase
{
    const int MostCollidersHit = 16;

    readonly List<Trigger> colliders = new(MostCollidersHit);
    readonly List<IPlayerCharacter> heroesHit = [];
    readonly AttackCooldown cooldown = new();

    public enum State
    {
        idle = 0,
        chasingTarget = 1,
        attacking = 2,
        dead = 3,
        /// <summary>
        /// The state machines of EnemyDagger and EnemyTurningAttacker have no branch for dead or
        /// stunned, so they give no orders until ChangeState leaves that state, as EndStun does.
        /// </summary>
        stunned = 4,
    }

    public State state { get; private set; }

    /// <summary>The nearest hero, chosen anew in every frame.</summary>
    public IAimTarget? target { get; private set; }

    public bool canAttack => cooldown.IsOver;

    public void PlayWhooshAudio() => audioSource.PlayOneShot(whooshAudio, Pitch.UsualChange);

    /// <summary>The blow of an attack lands on every hero that the weapon covers.</summary>
    public virtual void ApplyAttackDamage()
    {
        foreach (var hero in FindHeroes(attackCollider))
            Strike(hero, damage, DamageType.normal, hitAudio);
    }

    public void EndAttackAnim() => ChangeState(State.idle);

    protected override void OnFrame()
    {
        // The order counts: StateMachine reads the new target, and the two lines after it read the
        // speed, state and aim that it may have just changed.
        target = this.FindClosestAimTarget(allPlayers);
        StateMachine();
        anim.MovementSpeed = navAgent.currentSpeed;
        LeanArmTowardsAim();
    }

    protected override bool TakesFixedSteps => true;

    protected override bool TakesLateFrames => false;

    protected override void OnFixedStep()
    {
        // Only the agent's step stops in a freeze; OnFrame still renews the target and runs
        // StateMachine.
        if (!isFrozen)
            navAgent.PhysicsStep();
    }

    protected abstract void StateMachine();

    protected void ChangeState(State newState)
    {
        state = newState;
        // If the target is gone when a chase begins, the agent gets no order here, and the next
        // Chase falls back to idle.
        if (state != State.chasingTarget)
            navAgent.StandStill();
        else if (target.Exists())
            navAgent.GoToTarget(target);
        // Drops the speed that the body still has, a blast's push included, so that the blow
        // begins at rest.
        if (state == State.attacking)
            rb.Velocity = Vector2.Zero;
    }

    /// <summary>One frame of the chase, which ends in range, or when no hero is left.</summary>
    protected void Chase()
    {
        if (!target.Exists())
        {
            ChangeState(State.idle);
            return;
        }
        var place = target.closeCombatTargetPos;
        SetSpriteDirection(place);
        // Range is tested before the cooldown, so a troop that has just struck waits beside its
        // hero, and follows only when he leaves attackRange.
        if (!place.IsInRangeOf(rb.Position, attackRange))
            navAgent.GoToTarget(target);
        else if (canAttack)
            StartAttack(place);
        else
            navAgent.StandStill();
    }

    protected void SetSpriteDirection(Vector2 lookTarget)
    {
        if (!isFrozen)
            bodySortingGroup.Face(lookTarget - rb.Position);
    }

    protected virtual void OnAttackStarted() { }

    /// <summary>The living heroes that a collider touches right now. The list is good until the next call.</summary>
    protected List<IPlayerCharacter> FindHeroes(Collider weapon)
    {
        // Asks for overlaps at this moment, so a hero who has already stepped out of the weapon is
        // spared. Bodies without a hero, or with one who no longer exists, are passed over
        // silently.
        weapon.Overlap(TriggerLayers.DamageTakerPlayer, colliders, MostCollidersHit);
        heroesHit.Clear();
        foreach (var collider in colliders)
            if (collider.Body is not { } body)
                TarvoDebug.LogWarning("A DamageTakerPlayer has no rigid body attached!");
            else if (body.Node.Get<IPlayerCharacter>() is { Exists: true } hero)
                heroesHit.Add(hero);
        return heroesHit;
    }

    protected void Strike(IPlayerCharacter hero, int amount, DamageType damageType, Sound sound)
    {
        // Read before the damage, since the blow may kill the hero and the effect still needs a
        // place. If he refuses the blow, there is neither sound nor effect.
        var place = hero.prolectileTargetPos;
        if (!hero.TakeDamage(amount, damageType, this))
            return;
        audioSource.PlayOneShot(sound, Pitch.UsualChange);
        (damageType == DamageType.critical ? HitEffects.Critical : HitEffects.Plain).PlayAt(place);
    }

    void StartAttack(Vector2 place)
    {
        if (!cooldown.TryStart(this, attackSpeed))
            return;
        // In degrees. EnemyDagger strikes along this angle to the end, while EnemyTurningAttacker
        // goes on turning it during the attack.
        attackIndicator.Rotation = (place - rb.Position).Angle();
        SetSpriteDirection(place);
        anim.Play(kind.Attack);
        anim.StateSpeed = AttackPace;
        ChangeState(State.attacking);
        OnAttackStarted();
    }
}
