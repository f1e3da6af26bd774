/*
 * Builds each blast once, as a static effect that its bombs share, from one recipe of scorch,
 * ring, smoke, picture, bits and noise. BombBase.Explode scales it by the bomb's range over 2, so
 * the sizes here are those of a range of 2. PoisonArea copies Bubbles and sets the origin to suit
 * its cloud.
 */
namespace Brackenmoor.Game.Units;

/// <summary>How bombs go off, each drawn for a radius of 2 world units.</summary>
static class Blasts
{
    public static readonly Effect Fire = Blast("fire", Palette.Gold, "ember", "battle/explosion");
    public static readonly Effect Small = Blast("fire", Palette.Gold, "ember", "battle/explosion_small");
    public static readonly Effect Frost = Blast("slow", Palette.Blue, "snowflake", "battle/explosion");
    public static readonly Effect Poison = Blast("poison", Palette.Green, "bubble", "battle/poison");

    public static readonly ParticleStyle Bubbles = new(Art.Get("effects/particles/bubble"))
    {
        PerSecond = 9,
        Life = (0.6f, 1),
        Direction = 90,
        Speed = (0.6f, 1.4f),
        Scale = (0.5f, 1),
    };

    /// <summary>
    /// The picture is looked up under effects/blasts and the bits by their own name, so Frost needs
    /// both "slow" and "snowflake".
    /// </summary>
    static Effect Blast(string picture, Color ring, string bits, string sound) =>
        new(
            new Flare("effects/ground/scorch", 1.5f)
            {
                Layer = Layers.Ground,
                Scale = (0.7f, 1),
                Ease = Ease.OutExpo,
            },
            new Flare("effects/ground/ring", 0.3f) { Scale = (0.3f, 1), Color = ring },
            Spray.Puffs("smoke", 5, speed: 6),
            new Flare($"effects/blasts/{picture}", 0.38f)
            {
                At = new(0, 0.5f),
                Scale = (0.3f, 0.85f),
                Rotation = (-25, 25),
            },
            Spray.Bits(bits, 7, speed: 10),
            new Noise(sound)
        );
}
