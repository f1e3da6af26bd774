/*
 * Carries one projectile at a time from hand to target. OnReady fills the hand, the attack clip
 * calls ShootArrow to empty it, and the end of the cooldown fills it again. The drawn field is the
 * shared state: it is null from a throw until the next DrawArrow. Subclasses decide only how a
 * projectile is made and how it flies.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A ranged hero who throws what he holds. He has the next one in his hand whenever his cooldown is over.</summary>
public abstract class PlayerCharacterThrowerBase<TProjectile>(string cardId, int weaponIndex, string throwSound)
    : PlayerCharacterRangedBase(cardId, weaponIndex)
    where TProjectile : HeldProjectile
{
    // The release comes early, since the end of the cooldown puts the next projectile into the hand.
    static readonly AnimationClip Attack = new AnimationClip(0.7f, ClipEnd.Hold)
        .Rotate(
            Part.ArmF,
            (0.22f, 150, Ease.OutQuad),
            (0.27f, 155),
            (0.34f, 20, Ease.InQuad),
            (0.44f, -45, Ease.OutQuad)
        )
        .Move(Part.ArmF, (0.22f, -0.45f, 0.1f), (0.27f, -0.45f, 0.1f), (0.36f, 0.12f, 0))
        .Rotate(Part.ArmB, (0.24f, 60), (0.42f, -40))
        .Rotate(Part.Torso, (0.25f, 14), (0.38f, -16, Ease.OutQuad))
        .Move(Part.Figure, (0.25f, -0.12f, 0), (0.38f, 0.18f, 0))
        .Rotate(Part.LegF, (0.24f, 35), (0.36f, 0))
        .Rotate(Part.LegB, (0.3f, 0), (0.42f, -35))
        .On(0.33f, (PlayerCharacterRangedBase hero) => hero.ShootArrow())
        .OnEnd((PlayerCharacterRangedBase hero) => hero.EndAttackAnim());

    readonly Sound throwAudio = Sounds.Get(throwSound);
    TProjectile? drawn;

    /// <summary>
    /// PlayPlainAttack fits this clip into one cooldown: at 0.35 s, the 0.7 s clip runs at double
    /// speed and releases after about 0.165 s, before the hand is refilled.
    /// </summary>
    protected sealed override AnimationClip attackAnimClip => Attack;

    public sealed override void DrawArrow()
    {
        // A projectile still in the hand is kept, so a cooldown that ends before the release does
        // not make a second one.
        if (drawn is not null)
            return;
        drawn = NewProjectile();
        drawn.PutInHand(Rig);
    }

    public sealed override void ShootArrow()
    {
        var atk_id = GamePlayVerifier.StartAttack(cardId);
        // An empty hand still yields a throw, with a projectile made on the spot.
        var projectile = drawn ?? NewProjectile();
        drawn = null;
        // Must precede Throw, or damage reported during the throw would go uncounted.
        TallyFrom(projectile.damageDealtEvent, DamageSource.normalHit);
        Throw(projectile, atk_id);
        PlaySound(throwAudio);
    }

    protected abstract TProjectile NewProjectile();

    protected abstract void Throw(TProjectile projectile, int atk_id);

    protected override void OnReady()
    {
        base.OnReady();
        DrawArrow();
    }

    protected sealed override void OnCooldownOver() => DrawArrow();
}
