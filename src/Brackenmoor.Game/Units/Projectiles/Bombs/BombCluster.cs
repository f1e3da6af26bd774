/*
 * Flies and bursts as a plain bomb, but hooks its own explodeEvent to throw a ring of small Bombs
 * from where it lands. Their damage is forwarded to a separate event, so it does not mix with that
 * of the main blast.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A bomb that scatters bomblets, which land evenly on the rim of its blast.</summary>
public sealed class BombCluster(Sprite picture, Sprite miniPicture) : Bomb(picture)
{
    const float MiniBombHeight = 1.8f;

    /// <summary>The bomblets report through this after the bomb is gone.</summary>
    public IntEvent miniBombDamageDealtEvent { get; } = new();

    public BombCluster Shoot(BombThrow lob, int miniBombAmount, int miniBombDamage, float miniBombRange)
    {
        Shoot(lob);
        explodeEvent.Add(() =>
        {
            var (center, firstAngle) = (Node.Position, Dice.Range(0f, 360));
            // Clearing the target keeps each bomblet from dealing full damage to the building
            // again, and zero force keeps them from pushing troops.
            var scatter = lob with
            {
                damageMax = miniBombDamage,
                maxRange = miniBombRange,
                expForce = 0,
                startPos = center,
                target = null,
            };
            for (var i = 0; i < miniBombAmount; i++)
            {
                // Four bomblets stand 90 degrees apart, from a random first angle. Their distance
                // is the big bomb's range, not their own.
                var direction = Vector2Extensions.DegreeToVector2(firstAngle + 360f / miniBombAmount * i);
                new Bomb(miniPicture, isMiniBomb: true) { bombMaxHeight = MiniBombHeight }
                    .Shoot(scatter with { targetPos = center + direction * lob.maxRange })
                    .damageDealtEvent.Add(miniBombDamageDealtEvent.Raise);
            }
        });
        return this;
    }
}
