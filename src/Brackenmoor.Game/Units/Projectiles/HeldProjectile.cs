namespace Brackenmoor.Game.Units;

/// <summary>A bomb or an axe, which its thrower carries as his weapon until he lets it go.</summary>
public abstract class HeldProjectile : Projectile
{
    readonly SortGroup group = new();

    protected HeldProjectile() => Node.Attach(group);

    public void PutInHand(Rig thrower)
    {
        group.Order = thrower.View(Part.Weapon).Order;
        thrower[Part.Weapon].Add(this);
        this.TweenScale(from: 0, to: 1, seconds: 0.12f);
    }

    protected void LeaveHand(Vector2 start)
    {
        Tween.Kill(this);
        Node.SetParent(null);
        (Node.Mirrored, Node.Rotation, Node.Scale, Node.Position) = (false, 0, Vector2.One, start);
        SortAs(order: 0);
    }

    protected void SortAs(int order) => group.Order = order;
}
