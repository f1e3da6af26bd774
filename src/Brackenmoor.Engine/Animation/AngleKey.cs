namespace Brackenmoor.Engine.Animation;

/// <summary>A rotation at a time of a clip, written as a tuple. Its ease paces the way to it.</summary>
public readonly record struct AngleKey(float Time, float Degrees, Ease Ease = VectorKey.UsualEase)
{
    public static implicit operator AngleKey((float Time, float Degrees) key) => new(key.Time, key.Degrees);

    public static implicit operator AngleKey((float Time, float Degrees, Ease Ease) key) =>
        new(key.Time, key.Degrees, key.Ease);
}
