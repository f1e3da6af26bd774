namespace Brackenmoor.Engine.Animation;

/// <summary>A position or scale at a time of a clip, written as a tuple. Its ease paces the way to it.</summary>
public readonly record struct VectorKey(float Time, Vector2 Value, Ease Ease = VectorKey.UsualEase)
{
    public const Ease UsualEase = Ease.InOutSine;

    public static implicit operator VectorKey((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y));

    public static implicit operator VectorKey((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y), key.Ease);
}
