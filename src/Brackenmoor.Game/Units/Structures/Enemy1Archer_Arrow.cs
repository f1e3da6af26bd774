namespace Brackenmoor.Game.Units;

/// <summary>A tower archer's arrow. It comes from above, so it flies in front of all that stands in the arena.</summary>
public sealed class Enemy1Archer_Arrow : ArrowBase
{
    int damage;
    bool isCrit;
    IAimTarget? shooter;

    public Enemy1Archer_Arrow()
        : base(TriggerLayers.TowerArrow, Art.Get("troops/archer/arrow"), Palette.Red) =>
        Node.Attach(new SortGroup { Layer = Layers.Effects });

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
        Launch(dirVec, speed, range);
        return this;
    }

    protected override void OnHit(IDamageTaker target) => Wound(target, damage, isCrit, shooter);
}
