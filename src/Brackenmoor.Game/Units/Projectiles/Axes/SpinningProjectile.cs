/*
 * Handles the flight and the hits of a thrown weapon. Release takes the throw's data, leaves the
 * hand, and switches on the trigger, trail and spin. Each contact then goes through OnContact,
 * which calls Meet for the effects, deals the damage and calls AfterHit. The list targetsHit keeps
 * a target from being hit twice and also counts towards maxHitCount. The trigger's Enabled state
 * doubles as the flying flag, so StopFlying ends the hits too.
 */
namespace Brackenmoor.Game.Units;

/// <summary>An axe or the boomerang. It passes through its targets, hits each once, and shoves troops out of its line.</summary>
public abstract class SpinningProjectile : HeldProjectile
{
    const float TurnSeconds = 0.25f;
    const float SecondsAfterLastHit = 0.1f;

    readonly Sound hitAudio = Sounds.Get("battle/axe_hit");
    readonly Sprite rotationgSprite;
    readonly Node trail = new SpriteView(Art.Get("effects/hits/whirl")) { Size = new(1.7f), Alpha = 0.6f }.Hidden();

    protected SpinningProjectile(Sprite held, Sprite inFlight)
    {
        (spriteRenderer, rotationgSprite) = (new(held), inFlight);
        Node.Add(spriteRenderer.With(trail));
        Node.Attach(audioSource);
        Node.Attach(coll).Entered.Add(OnContact);
    }

    protected SpriteView spriteRenderer { get; }
    protected SoundSource audioSource { get; } = new() { OutlivesNode = true };
    protected AxeThrow Throw { get; private set; }
    protected Shot Shot => Throw.shot;
    protected List<IAimTarget> targetsHit { get; } = [];
    protected int hitCount => targetsHit.Count;

    /// <summary>The line from which troops are pushed away.</summary>
    protected virtual Vector2 Heading => Shot.dirVec;

    protected bool IsFlying => coll.Enabled;

    Trigger coll { get; } = new(TriggerLayers.HeroAxe, Shape.Circle(0.45f)) { Enabled = false };

    protected void Release(AxeThrow thrown)
    {
        // Set first, because Shot reads from it in the lines below.
        Throw = thrown;
        LeaveHand(Shot.player.prolectileTargetPos);
        coll.Enabled = trail.Active = true;
        var leftwards = Shot.dirVec.X < 0;
        (spriteRenderer.Sprite, spriteRenderer.FlipX) = (rotationgSprite, leftwards);
        // One full turn every 0.25 seconds, with the direction reversed when it flies left.
        spriteRenderer.TweenRotationBy(leftwards ? 360 : -360, TurnSeconds).Ease(Ease.Linear).Loop();
    }

    protected void StopFlying()
    {
        coll.Enabled = trail.Active = false;
        Tween.Kill(spriteRenderer);
    }

    protected override void OnLateFrame() => SortByGround(IsFlying);

    /// <summary>All that a hit does before its damage. True when it was the weapon's special.</summary>
    protected virtual bool Meet(IDamageTaker target)
    {
        if (target is IEnemy troop)
        {
            // The heading turned by a quarter: (1, 0) gives (0, 1). A troop above that line is
            // pushed up and one below it down; one exactly on it goes to the left of the heading.
            var left = new Vector2(-Heading.Y, Heading.X).Normalized();
            var side = Vector2.Dot(left, troop.prolectileTargetPos - Node.Position) >= 0 ? 1 : -1;
            troop.rb.AddImpulse(left * side * Throw.pushForce);
        }
        audioSource.Play(hitAudio, Pitch.UsualChange);
        return false;
    }

    protected virtual void AfterHit() { }

    void OnContact(Trigger other)
    {
        // The count is checked here as well, since a spent weapon stays in the air for a moment
        // after its last hit.
        if (
            !IsFlying
            || hitCount >= Throw.maxHitCount
            || other.Node.GetInParents<IDamageTaker>() is not { } target
            || targetsHit.Contains(target)
        )
            return;
        var isSpecial = Meet(target);
        HitEffects.Plain.PlayAt(Node.Position);
        // Noted before the damage and AfterHit, so that this hit is already in hitCount when they
        // run.
        targetsHit.Add(target);
        damageDealtEvent.Raise(Shot.damage);
        Shot.LogHit(target, Shot.damage, isSpecial);
        target.TakeDamage(Shot.damage, Shot.isCrit ? DamageType.critical : DamageType.normal, Shot.player);
        AfterHit();
        // AfterHit may have stopped the flight, and then the node is not destroyed from here.
        if (IsFlying && hitCount >= Throw.maxHitCount)
            this.WaitAndDo(SecondsAfterLastHit, Node.Destroy);
    }
}
