/*
 * Draws all numbers from one shared Random, so a seed gives the same results only if the calls
 * also come in the same order.
 */
namespace Brackenmoor.Engine.Time;

/// <summary>The one source of chance. A seeded stage replays exactly.</summary>
public static class Dice
{
    static Random random = new();

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int? seed) => random = seed is { } value ? new(value) : new();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// An empty or reversed range gives min and draws nothing.
    /// </summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new(cos, sin);
    }

    /// <summary>
    /// The root spreads points evenly by area: 0.25 gives radius 0.5, which encloses a quarter of
    /// the circle.
    /// </summary>
    public static Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value);
}
