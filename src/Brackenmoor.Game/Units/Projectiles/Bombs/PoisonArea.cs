/*
 * Init sizes the cloud, grows it in and starts the Poison routine, which waits, hurts the troops
 * inside and repeats until its ticks run out. The cloud then shrinks and fades through the same
 * Show that grew it, and its node is destroyed. The enemy list is read afresh at each tick, so
 * troops can walk in or out between ticks.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A cloud that hurts every troop inside it twice a second, and then thins away.</summary>
public sealed class PoisonArea : Component
{
    const float TickSeconds = 0.5f;
    const float GrowSeconds = 0.25f;
    const float FullAlpha = 0.7f;

    static readonly Wait wait = Wait.Seconds(TickSeconds);

    readonly SpriteView sR = new(Art.Get("effects/blasts/poisonCloud")) { Layer = Layers.Effects, Alpha = 0 };

    public IntEvent damageDealtEvent { get; } = new();

    /// <param name="size">The full width and height of its ellipse.</param>
    public PoisonArea Init(
        List<IEnemy> allEnemies,
        int damagePerSec,
        Vector2 size,
        float duration,
        int atk_id,
        string playerCardID
    )
    {
        sR.Size = size;
        // The bubbles' origin is a little smaller than the half size, size / 2, that the damage
        // test uses.
        Node.Add(sR, new Particles(Blasts.Bubbles with { Origin = size / 2.5f }) { Layer = Layers.Effects });
        Show(0);
        Tween.Value(this, 0, 1, GrowSeconds, Show);
        Run(Poison());
        return this;

        IEnumerator<Wait> Poison()
        {
            // Floored for each tick, not each second: 25 a second gives 12 a tick, so 24 a second
            // in fact.
            var damage = Maths.FloorToInt(damagePerSec * TickSeconds);
            // Only whole ticks count: 3.2 seconds give 6, and less than 0.5 gives none. The first
            // comes after a wait, so entering the cloud as it appears does not hurt at once.
            for (var ticks = Maths.FloorToInt(duration / TickSeconds); ticks > 0; ticks--)
            {
                yield return wait;
                foreach (var troop in allEnemies.LivingFromLast())
                {
                    if (!troop.rb.Position.IsPointInEllipse(Node.Position, size / 2))
                        continue;
                    damageDealtEvent.Raise(damage);
                    GamePlayVerifier.AppliedAttack(
                        playerCardID,
                        troop,
                        atk_id,
                        damage,
                        isCrit: false,
                        GamePlayVerifier.NoRoll,
                        isWeaponActive: true
                    );
                    troop.TakeDamage(damage, DamageType.poison, attacker: null);
                }
            }
            Tween.Value(this, 1, 0, GrowSeconds, Show).OnComplete(Node.Destroy);
        }
    }

    /// <summary>
    /// A share of 0 is a point that can't be seen, and 1 is full size at an alpha of 0.7.
    /// </summary>
    void Show(float share) => (Node.Scale, sR.Alpha) = (new(share), FullAlpha * share);
}
