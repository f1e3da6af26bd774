namespace Brackenmoor.Engine.Animation;

/// <summary>The keys of one channel of one part, as offsets that are zero at rest.</summary>
sealed class Track
{
    readonly VectorKey[] keys;

    public Track(int slot, VectorKey[] written, float length)
    {
        var start = written is [{ Time: 0 } first, ..] ? first.Value : Vector2.Zero;
        Slot = slot;
        keys = [new(0, start), .. written, new(length, start)];
    }

    public int Slot { get; }

    /// <summary>The time is within the clip.</summary>
    public Vector2 At(float time)
    {
        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
