/*
 * Carries a bomb from hand to blast. Lob frees it from the thrower and starts three tweens of
 * equal total length: the node's slide, the picture's swelling and its rise and fall. When the
 * slide completes, Explode hurts the targeted building and the troops in range, plays the effect
 * and destroys the node. Subclasses start the flight through Lob and add to the blast by
 * overriding Explode or Afflict.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A lobbed bomb. Its node slides along the ground, and its picture alone rises and falls.</summary>
public abstract class BombBase : HeldProjectile
{
    const float bombMaxScale = 1.35f;
    /// <summary>
    /// Degrees turned over the whole flight, so a longer flight spins more slowly.
    /// </summary>
    const float FlightSpin = 240;

    /// <summary>World units: the radius for which the blasts are drawn.</summary>
    const float DrawnRange = 2;

    readonly SpriteView sR;
    readonly SpriteView shadowGO = new SpriteView(Art.Get("effects/ground/shadow")) { Layer = Layers.Shadow }
        .Scaled(0.45f)
        .Hidden();
    readonly Effect explosionVFX;

    protected BombBase(Sprite picture, Effect explosion)
    {
        (sR, explosionVFX) = (new(picture), explosion);
        Node.Add(shadowGO, sR);
    }

    public float bombMaxHeight { get; init; } = 3.5f;

    protected virtual bool IsWeaponSpecial => false;

    protected void Lob(BombThrow lob, float extraSeconds = 0)
    {
        shadowGO.Node.Active = true;
        // Has to come before the tweens below, because it kills those running on this bomb, such
        // as the growth in the hand.
        LeaveHand(lob.startPos);
        // The minimum keeps short throws from landing at once: 3 units at speed 10 would take 0.3
        // seconds, but a minimum of 0.6 makes it 0.6, before the extra.
        var seconds =
            MathF.Max(Vector2.Distance(lob.startPos, lob.targetPos) / lob.bombSpeed, lob.bombThrowDurMin)
            + extraSeconds;
        Tween.Value(this, 0, 1, seconds, Fly).Ease(Ease.Linear).OnComplete(() => Explode(lob));
        // Half the flight up and half back, so size and height peak midway and are back at their
        // start as the bomb lands.
        sR.TweenScale(bombMaxScale, seconds / 2).Yoyo(2);
        sR.TweenLocalY(bombMaxHeight, seconds / 2).Yoyo(2);

        void Fly(float share)
        {
            Node.Position = Vector2.Lerp(lob.startPos, lob.targetPos, share);
            Node.Depth = Node.Position.Y;
            sR.Node.Rotation = FlightSpin * share;
        }
    }

    protected virtual void Explode(BombThrow lob)
    {
        var center = Node.Position;
        // No distance is checked for the building, but one that no longer exists is passed over.
        if (lob.target is IStructure { Exists: true } structure)
        {
            damageDealtEvent.Raise(lob.damageMax);
            Hurt(structure, lob.damageMax, lob, isWeaponActive: false);
        }
        foreach (var troop in lob.allEnemies.LivingFromLast())
        {
            var distance = Vector2.Distance(center, troop.rb.Position);
            if (distance > lob.maxRange)
                continue;
            troop.rb.AddExplosionForce(lob.expForce, center, lob.maxRange);
            // With damageMax 50 and maxRange 2, a troop 0.5 away takes 50 * 0.75 = 37.5, floored
            // to 37. One exactly on the rim is still pushed, afflicted and logged, with 0 damage.
            var damage = Maths.FloorToInt(lob.damageMax * (1 - distance / lob.maxRange));
            damageDealtEvent.Raise(damage);
            Afflict(troop);
            Hurt(troop, damage, lob, IsWeaponSpecial);
        }
        explosionVFX.PlayAt(center, scale: lob.maxRange / DrawnRange);
        Node.Destroy();
    }

    /// <summary>What else it does to a troop in its blast, just before the damage.</summary>
    protected virtual void Afflict(IEnemy troop) { }

    /// <summary>
    /// Both constraints are needed: the log takes the victim as an opponent, and TakeDamage needs a
    /// damage taker.
    /// </summary>
    static void Hurt<T>(T victim, int damage, BombThrow lob, bool isWeaponActive)
        where T : IDamageTaker, IGamePlayOpponent
    {
        GamePlayVerifier.AppliedAttack(
            lob.player.cardId,
            victim,
            lob.atk_id,
            damage,
            isCrit: false,
            GamePlayVerifier.NoRoll,
            isWeaponActive
        );
        victim.TakeDamage(damage, DamageType.normal, lob.player);
    }
}
