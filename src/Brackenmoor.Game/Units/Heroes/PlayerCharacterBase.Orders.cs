namespace Brackenmoor.Game.Units;

// How a hero takes orders, walks, and starts its attacks. An order never interrupts: it waits until the hero is free.
public abstract partial class PlayerCharacterBase
{
    /// <summary>World units from its goal at which a hero stops turning towards it.</summary>
    const float LastStride = 0.3f;

    readonly AttackCooldown cooldown = new();

    public enum State
    {
        idle = 0,
        goingToEnemy = 1,
        attacking = 2,
        goingToTargetPos = 3,
        startingToJumpOnEnemy = 4,
        jumpingOnEnemy = 5,
        jumpedOnEnemy = 6,
        goingToStructure = 7,
    }

    public State state { get; private set; }

    /// <summary>False from the start of an attack until its cooldown is over.</summary>
    public bool canAttack => cooldown.IsOver;

    protected State? pendingState { get; private set; }
    protected IEnemy? clickedEnemy { get; private set; }
    protected Vector2? clickedPos { get; private set; }
    protected IStructure? clickedStructure { get; private set; }

    /// <summary>What the standing orders ask for.</summary>
    protected State OrderedState =>
        clickedPos is not null ? State.goingToTargetPos
        : clickedEnemy.Exists() ? State.goingToEnemy
        : clickedStructure.Exists() ? State.goingToStructure
        : State.idle;

    /// <summary>The plain attack; its length sets how fast it is played.</summary>
    protected abstract AnimationClip attackAnimClip { get; }

    public virtual void TargetEnemy(IEnemy enemy) => Order(State.goingToEnemy, enemy: enemy);

    public void TargetStructure(IStructure structure) => Order(State.goingToStructure, structure: structure);

    public void TargetPos(Vector2 pos) => Order(State.goingToTargetPos, pos: pos);

    public void TargetIdle() => Order(null);

    /// <summary>The last event of every attack clip.</summary>
    public virtual void EndAttackAnim()
    {
        anim.Speed = 1;
        ChangeStateAuto();
    }

    protected override void OnFrame()
    {
        StateMachine();
        anim.MovementSpeed = navAgent.currentSpeed;
    }

    protected override bool TakesFixedSteps => true;

    protected override void OnFixedStep() => navAgent.PhysicsStep();

    protected virtual void StateMachine()
    {
        switch (state)
        {
            case State.idle when pendingState is not null || OrderedState != State.idle:
                ChangeStateAuto();
                break;
            case State.idle:
                WhileIdle();
                break;
            case State.attacking:
                FaceAttackTarget();
                break;
            case State.goingToEnemy when clickedEnemy is { Exists: true } enemy:
                Pursue(enemy);
                SetSpriteDirection(enemy.closeCombatTargetPos);
                break;
            case State.goingToStructure when clickedStructure is { Exists: true } structure:
                Besiege(structure);
                SetSpriteDirection(structure.closeCombatTargetPos);
                break;
            case State.goingToTargetPos when clickedPos is { } pos && pendingState is null:
                // The last stride may overshoot, which must not spin the hero round as it arrives.
                if (Vector2.Distance(pos, Node.Position) > LastStride)
                    SetSpriteDirection(pos);
                break;
            case State.goingToEnemy or State.goingToStructure or State.goingToTargetPos:
                ChangeStateAuto();
                break;
        }
    }

    protected virtual void ChangeState(State newState)
    {
        state = newState;
        if (state == State.attacking)
            rb.Velocity = Vector2.Zero;
        if (state is State.idle or State.attacking)
            navAgent.StandStill();
        else if (state == State.goingToTargetPos && clickedPos is { } pos)
            navAgent.GoToPos(pos, Arrive);
    }

    protected void ChangeStateAuto()
    {
        (var next, pendingState) = (pendingState ?? OrderedState, null);
        ChangeState(next);
    }

    /// <summary>One frame without orders: the nearest troop is attacked when it is in range.</summary>
    protected virtual void WhileIdle() => TryAttackNearest();

    /// <summary>A new order is about to replace the standing one.</summary>
    protected virtual void OnOrder() { }

    /// <summary>The point of a target that must be within range.</summary>
    protected abstract Vector2 RangePointOf(IDamageTaker target);

    /// <summary>One frame of going for the clicked troop.</summary>
    protected abstract void Pursue(IEnemy enemy);

    /// <summary>One frame of an attack.</summary>
    protected abstract void FaceAttackTarget();

    /// <summary>Keeps the target and plays the attack's clip, whose events do the rest.</summary>
    protected abstract void BeginAttack(IDamageTaker target);

    /// <summary>Runs just before <see cref="canAttack"/> is true again.</summary>
    protected virtual void OnCooldownOver() { }

    protected bool IsInRange(IDamageTaker target) => IsPointInRange(RangePointOf(target));

    /// <summary>Attacks if the cooldown is over, and the target exists and is in range.</summary>
    protected bool TryAttack(IDamageTaker? target)
    {
        if (!canAttack || !target.Exists() || !IsInRange(target))
            return false;
        StartAttack(target);
        return true;
    }

    protected bool TryAttackNearest() => canAttack && TryAttack(NearestEnemy());

    protected IEnemy? NearestEnemy() => this.FindClosestAimTarget(allEnemies);

    protected void StartAttack(IDamageTaker target)
    {
        if (!cooldown.TryStart(this, attackSpeed, OnCooldownOver))
            return;
        BeginAttack(target);
        ChangeState(State.attacking);
    }

    protected void PlayPlainAttack()
    {
        SetAnimSpeedToAttack();
        anim.Play(attackAnimClip);
    }

    /// <summary>Speeds the clip up where it would not fit into one cooldown.</summary>
    protected void SetAnimSpeedToAttack() =>
        anim.Speed = attackAnimClip.Length / MathF.Min(1 / attackSpeed, attackAnimClip.Length);

    protected void SetSpriteDirection(Vector2 lookTarget) => bodySortingGroup.Face(lookTarget - Node.Position);

    void Order(State? wanted, IEnemy? enemy = null, Vector2? pos = null, IStructure? structure = null)
    {
        OnOrder();
        (pendingState, clickedEnemy, clickedPos, clickedStructure) = (wanted, enemy, pos, structure);
    }

    void Besiege(IStructure structure)
    {
        if (!IsInRange(structure))
            navAgent.GoToStructure(structure);
        else if (!TryAttack(structure))
            navAgent.StandStill();
    }

    void Arrive()
    {
        // A point that was ordered since this walk began is still to be walked to.
        if (pendingState != State.goingToTargetPos)
            clickedPos = null;
        ChangeState(State.idle);
    }
}
