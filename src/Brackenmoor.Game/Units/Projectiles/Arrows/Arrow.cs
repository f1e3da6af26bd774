namespace Brackenmoor.Game.Units;

/// <summary>A hero's arrow. It flies straight, and is gone at the first thing that it touches or at the end of its range.</summary>
public class Arrow : Component
{
    const float HitPitchChange = 0.15f;

    /// <summary>Thicker than it looks, so that a good shot is not lost to a sidestep.</summary>
    static readonly Shape Head = Shape.Box(new Rect(-0.3f, -0.15f, 0.8f, 0.3f));

    readonly Sound hitAudio = Sounds.Get("battle/arrow_hit");
    readonly Body body = new() { Damping = 0 };
    readonly Trigger collider = new(TriggerLayers.HeroArrow, Head) { Enabled = false };
    readonly Node trail;
    Shot shot;

    public Arrow(Sprite picture, Color trailColor)
    {
        Length = picture.WorldSize.X - 0.2f;
        var streak = new SpriteView(Art.Get("effects/particles/streak"))
        {
            Color = trailColor.WithAlpha(0.7f),
            Size = new(0, 0.2f),
        };
        trail = streak.Node.Attach(new SimpleTrail(streak)).Hidden();
        Node.Add(trail, new SpriteView(picture));
        Node.Attach(body);
        Node.Attach(collider).Entered.Add(OnContact);
    }

    public IntEvent damageDealtEvent { get; } = new();

    /// <summary>World units from its nock to its tip.</summary>
    public float Length { get; }

    public Arrow Shoot(Shot shot)
    {
        this.shot = shot;
        Node.SetParent(null);
        (Node.Mirrored, Node.Scale, Node.Rotation) = (false, Vector2.One, shot.dirVec.Angle());
        body.Velocity = Vector2Extensions.DegreeToVector2(Node.Rotation) * shot.speed;
        collider.Enabled = trail.Active = true;
        this.WaitAndDo(shot.range / shot.speed, Node.Destroy);
        return this;
    }

    // It flies a unit above the ground, and sorts by the ground below it.
    protected override void OnLateFrame() => Node.Depth = collider.Enabled ? Node.Position.Y - 1 : 0;

    protected virtual void Hit(IDamageTaker target, int damage) => Strike(target, damage, isWeaponActive: false);

    protected void Strike(IDamageTaker target, int damage, bool isWeaponActive)
    {
        var showsCritical = shot.isCrit || isWeaponActive;
        ServiceLocator.audioPlayer.PlaySound(hitAudio, HitPitchChange);
        (showsCritical ? HitEffects.Critical : HitEffects.Plain).PlayAt(Node.ToWorld(new(Length / 2, 0)));
        GamePlayVerifier.AppliedAttack(
            shot.player.cardId,
            (IGamePlayOpponent)target,
            shot.atk_id,
            damage,
            shot.isCrit,
            shot.randomIndex,
            isWeaponActive
        );
        target.TakeDamage(damage, showsCritical ? DamageType.critical : DamageType.normal, shot.player);
        damageDealtEvent.Raise(damage);
    }

    void OnContact(Trigger other)
    {
        if (other.Node.GetInParents<IDamageTaker>() is { } target)
            Hit(target, shot.damage);
        Node.Destroy();
    }
}
