namespace Brackenmoor.Game.Units;

/// <summary>A tower archer's arrow. It ends at the first hero or wall that it meets, or when it has flown its range.</summary>
public sealed class Enemy1Archer_Arrow : Component
{
    const float HitPitchChange = 0.15f;

    readonly Body rb = new() { Damping = 0 };
    readonly Trigger tip = new(TriggerLayers.TowerArrow, Shape.Box(new Vector2(1, 0.2f))) { Enabled = false };
    readonly Node trail;

    int damage;
    bool isCrit;
    IAimTarget? shooter;

    public Enemy1Archer_Arrow()
    {
        var streak = new SpriteView(Art.Get("effects/particles/streak"))
        {
            Color = Palette.Red,
            Size = new(1.6f, 0.2f),
        };
        trail = streak.At(-1.2f, 0).Hidden();
        Node.Attach(rb);
        Node.Attach(tip).Entered.Add(OnContact);
        Node.Attach(new SortGroup { Layer = Layers.Effects });
        Node.Add(trail, new SpriteView(Art.Get("troops/archer/arrow")));
    }

    public IntEvent damageDealtEvent { get; } = new();

    protected override bool TakesFrames => false;

    /// <param name="dirVec">Of any length.</param>
    public Enemy1Archer_Arrow Shoot(
        int damage,
        bool isCrit,
        float speed,
        float range,
        Vector2 dirVec,
        IAimTarget? shooter
    )
    {
        (this.damage, this.isCrit, this.shooter) = (damage, isCrit, shooter);
        Node.SetParent(null);
        (Node.Mirrored, Node.Scale, Node.Rotation) = (false, Vector2.One, dirVec.Angle());
        rb.Velocity = Vector2Extensions.DegreeToVector2(Node.Rotation) * speed;
        tip.Enabled = trail.Active = true;
        this.WaitAndDo(range / speed, Node.Destroy);
        return this;
    }

    void OnContact(Trigger other)
    {
        if (!Exists)
            return;
        if (other.Node.GetInParents<IDamageTaker>() is { } target)
        {
            ServiceLocator.audioPlayer.PlaySound(Sounds.Get("battle/arrow_hit"), HitPitchChange);
            HitEffects.Plain.PlayAt(target.prolectileTargetPos);
            target.TakeDamage(damage, isCrit ? DamageType.critical : DamageType.normal, shooter);
            damageDealtEvent.Raise(damage);
        }
        Node.Destroy();
    }
}
