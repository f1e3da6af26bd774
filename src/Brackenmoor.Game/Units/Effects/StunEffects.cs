namespace Brackenmoor.Game.Units;

/// <summary>What is seen where a stunning blow lands.</summary>
public static class StunEffects
{
    public static readonly Effect Ring = new(
        new Flare("effects/ground/ring", 0.3f) { Scale = (0.15f, 0.7f), Color = Palette.Gold },
        Spray.Bits("sparkle", 6, speed: 9) with
        {
            Color = Palette.Gold,
        }
    );
}
