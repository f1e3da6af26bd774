namespace Brackenmoor.Game.Units;

/// <summary>An arrow of either side. It flies straight, and is gone at the first thing that it touches or at the end of its range.</summary>
public abstract class ArrowBase : Projectile
{
    const float HitPitchChange = 0.15f;

    /// <summary>Thicker than it looks, so that a good shot is not lost to a sidestep.</summary>
    static readonly Shape Head = Shape.Box(new Rect(-0.3f, -0.15f, 0.8f, 0.3f));

    readonly Sound hitAudio = Sounds.Get("battle/arrow_hit");
    readonly Body body = new() { Damping = 0 };
    readonly Trigger collider;
    readonly Node trail;

    /// <param name="layer">Decides whom it can hit.</param>
    protected ArrowBase(TriggerLayer layer, Sprite picture, Color trailColor)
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
        collider = Node.Attach(new Trigger(layer, Head) { Enabled = false });
        collider.Entered.Add(OnContact);
    }

    /// <summary>World units from its nock to its tip.</summary>
    public float Length { get; }

    protected bool IsFlying => collider.Enabled;

    /// <summary>Takes it out of the archer's hand.</summary>
    protected void Launch(Vector2 direction, float speed, float range)
    {
        Node.SetParent(null);
        (Node.Mirrored, Node.Scale, Node.Rotation) = (false, Vector2.One, direction.Angle());
        body.Velocity = Vector2Extensions.DegreeToVector2(Node.Rotation) * speed;
        collider.Enabled = trail.Active = true;
        this.WaitAndDo(range / speed, Node.Destroy);
    }

    protected abstract void OnHit(IDamageTaker target);

    protected void Wound(IDamageTaker target, int damage, bool isCritical, IAimTarget? shooter)
    {
        ServiceLocator.audioPlayer.PlaySound(hitAudio, HitPitchChange);
        (isCritical ? HitEffects.Critical : HitEffects.Plain).PlayAt(Node.ToWorld(new(Length / 2, 0)));
        target.TakeDamage(damage, isCritical ? DamageType.critical : DamageType.normal, shooter);
        damageDealtEvent.Raise(damage);
    }

    void OnContact(Trigger other)
    {
        if (other.Node.GetInParents<IDamageTaker>() is { } target)
            OnHit(target);
        Node.Destroy();
    }
}
