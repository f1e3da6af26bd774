namespace Brackenmoor.Game.Units;

/// <summary>What is seen where a blow lands, whoever dealt it. They are silent: each weapon has its own sound.</summary>
public static class HitEffects
{
    public static readonly Effect Plain = new(
        new Flare("effects/hits/hit", 0.18f) { Rotation = (0, 360) },
        Spray.Sparks(4)
    );

    public static readonly Effect Critical = new(
        new Flare("effects/hits/critical", 0.26f)
        {
            Rotation = (-20, 20),
            Scale = (0.4f, 0.9f),
            Ease = Ease.OutBack,
        },
        Spray.Sparks(8, speed: 13) with
        {
            Color = Palette.Gold,
        }
    );

    public static readonly Effect Bleed = new(Spray.Bits("blood", 4, speed: 6));
}
