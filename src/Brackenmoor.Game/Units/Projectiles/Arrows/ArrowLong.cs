/*
 * Starts a timer at launch that lights the glow and sets longCriticOn; Hit reads that flag to
 * choose the damage.
 */
namespace Brackenmoor.Game.Units;

/// <summary>The long bow's arrow, which turns critical once it has flown far enough.</summary>
public sealed class ArrowLong : Arrow
{
    readonly SpriteView critIndicator = new(Art.Get("effects/particles/glow"))
    {
        Color = Palette.Gold,
        Size = new(1.5f, 0.9f),
        Order = -1,
    };
    int critDamage;
    bool longCriticOn;

    public ArrowLong(Sprite picture)
        : base(picture, Palette.Gold) => Node.Add(critIndicator.At(0.4f, 0).Hidden());

    public ArrowLong Shoot(Shot shot, float criticRange, int critDamage)
    {
        Shoot(shot);
        this.critDamage = critDamage;
        // The distance becomes a time, as the arrow's speed is constant: 6 units at 12 a second
        // take 0.5 seconds.
        this.WaitAndDo(criticRange / shot.speed, () => critIndicator.Node.Active = longCriticOn = true);
        return this;
    }

    /// <summary>
    /// critDamage replaces the shot's damage and is not added to it.
    /// </summary>
    protected override void Hit(IDamageTaker target, int damage) =>
        Strike(target, longCriticOn ? critDamage : damage, isWeaponActive: longCriticOn);
}
