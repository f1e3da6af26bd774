/*
 * Carries the leap from the approach to the landing blow. Pursue waits until a distant troop comes
 * within range, then BeginJumpOperation fixes the goal, starts the cooldown and plays the clip.
 * The clip's take-off event calls StartJumping, after which Fly moves the body on each fixed step
 * until the flight time is over. Later events deal the damage and let ChangeStateAuto choose what
 * follows.
 */
namespace Brackenmoor.Game.Units;

// Sent to a troop from afar, he leaps the last stretch and lands with a heavy blow.
public sealed partial class Assassin
{
    int jumpAttackDamage;
    float jumpCooldown;
    float jumpDist;
    float jumpSpeed;

    /// <summary>He has been beyond leaping distance of the clicked troop, with the leap ready.</summary>
    bool canJumpOnEnemy;

    /// <summary>
    /// Fixed when the leap begins. The troop may walk on meanwhile, which is why the landing checks
    /// its reach again.
    /// </summary>
    Vector2 jumpPos;
    IEnemy? jumpingEnemy;
    float jumpTimePassed;

    bool jumpOnEnemyOnCooldown => !jumpCooldownBar.IsReady;

    /// <summary>
    /// Fits the clip's flight to the body's: a distance of 4 at speed 8 takes half a second, so the
    /// clip plays at 2.
    /// </summary>
    public void StartJumping()
    {
        PlaySound(jumpSound);
        TakeOffDust.PlayAt(Node.Position);

        // The clip's flight is one second long.
        anim.StateSpeed = jumpSpeed / jumpDist;
        ChangeState(State.jumpingOnEnemy);
    }

    public void CreateShadow() => Stage.Spawn(NewJumpShadow().At(Node.Position)).Init(jumpPos - rb.Position);

    public void PlayJumpSound() => audioSource.Play(jumpSound, pitchChange: 0.1f);

    public void ApplyJumpingAttackDamage()
    {
        LandingDust.PlayAt(Node.Position);
        // If the troop died during the flight, the blow falls on the nearest one. With none left
        // it ends without even the sound of a miss.
        if (!jumpingEnemy.Exists())
            jumpingEnemy = NearestEnemy();
        if (!jumpingEnemy.Exists())
            return;
        if (!IsInReach(jumpingEnemy))
        {
            PlaySound(missAudio);
            return;
        }
        PlaySound(bigHitSound);
        var damage = CritDamage(jumpAttackDamage, 1);
        GamePlayVerifier.AppliedAssassinJumpDamage(cardId, jumpingEnemy, damage);
        Hurt(jumpingEnemy, damage, DamageType.critical);
        Tally(jumpAttackDamage, DamageSource.charSpecialHit);
    }

    public void EndJumpAnim() => ChangeStateAuto();

    protected override void Pursue(IEnemy enemy)
    {
        var isFar = Vector2.Distance(Node.Position, enemy.closeCombatTargetPos) > jumpDist;
        // Once set, this holds while he closes in. With a jumpDist of 4, a troop first met at 6 is
        // leapt on when he gets within 4, but one first met at 3 is simply attacked on foot.
        canJumpOnEnemy |= isFar && !jumpOnEnemyOnCooldown;
        if (canJumpOnEnemy && !isFar)
            BeginJumpOperation(enemy);
        else
            base.Pursue(enemy);
    }

    protected override void ChangeState(State newState)
    {
        base.ChangeState(newState);
        switch (newState)
        {
            case State.goingToEnemy:
                // Every new approach must earn its leap afresh, from beyond the leaping distance.
                canJumpOnEnemy = false;
                break;
            case State.startingToJumpOnEnemy:
                rb.Velocity = Vector2.Zero;
                navAgent.StandStill();
                break;
            case State.jumpedOnEnemy:
                // Undoes the flight's speed from StartJumping, or the landing would play at it
                // too.
                anim.StateSpeed = 1;
                navAgent.StandStill();
                break;
        }
    }

    protected override void OnFixedStep()
    {
        if (state == State.jumpingOnEnemy)
            Fly();
        else
            base.OnFixedStep();
    }

    void EquipLeap(AssassinRules rules)
    {
        (jumpAttackDamage, jumpCooldown) = (rules.jumpDamage[cLevel], Shortened(rules.jumpCooldown[cLevel]));
        (jumpDist, jumpSpeed) = (rules.jumpDist, rules.jumpSpeed);
        ShowAbilityBar(jumpCooldownBar);
        // A full bar makes the first leap available at once.
        jumpCooldownBar.Fill();
    }

    void BeginJumpOperation(IEnemy enemy)
    {
        GamePlayVerifier.CustomEvent(cardId, GamePlayEventType.assassinJumpStart);
        (canJumpOnEnemy, jumpPos, jumpingEnemy, jumpTimePassed) = (false, enemy.closeCombatTargetPos, enemy, 0);
        jumpCooldownBar.StartCooldown(jumpCooldown);
        anim.Play(AssassinClips.Jump);
        ChangeState(State.startingToJumpOnEnemy);
    }

    void Fly()
    {
        // Adds only the speed that is missing, so the impulses of successive steps don't pile up.
        var missingSpeed = jumpSpeed - rb.Velocity.Length();
        // The flight ends by time, not on arrival. Leaps start within jumpDist, so the time for
        // that distance covers the longest of them.
        if (jumpTimePassed > jumpDist / jumpSpeed)
            ChangeState(State.jumpedOnEnemy);
        else if (missingSpeed > 0)
            rb.AddImpulse((jumpPos - rb.Position).Normalized() * missingSpeed);
        jumpTimePassed += GameClock.FixedDelta;
    }
}
