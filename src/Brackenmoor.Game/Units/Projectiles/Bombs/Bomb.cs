namespace Brackenmoor.Game.Units;

/// <summary>The plain bomb, and the bomblet of a cluster bomb.</summary>
public class Bomb(Sprite picture, bool isMiniBomb = false) : BombBase(picture, isMiniBomb ? Blasts.Small : Blasts.Fire)
{
    /// <summary>Seconds by which a flight may last longer, so that a ring of bomblets crackles instead of booming.</summary>
    const float MostDawdling = 0.2f;

    /// <summary>Raised before the blast does any damage.</summary>
    public Signal explodeEvent { get; } = new();

    protected override bool IsWeaponSpecial => isMiniBomb;

    public Bomb Shoot(BombThrow lob)
    {
        Lob(lob, Dice.Range(0, MostDawdling));
        return this;
    }

    protected override void Explode(BombThrow lob)
    {
        explodeEvent.Raise();
        base.Explode(lob);
    }
}
