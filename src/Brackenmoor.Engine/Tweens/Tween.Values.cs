namespace Brackenmoor.Engine.Tweens;

// Tweens of plain values. They call the setter only once they have begun, and never after their owner's end.
public abstract partial class Tween
{
    public static Tween Value(IMortal owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds);

    public static Tween Value(IMortal owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        To(owner, () => from, set, to, seconds);

    public static Tween Value(IMortal owner, Color from, Color to, float seconds, Action<Color> set) =>
        To(owner, () => from, set, to, seconds);

    /// <summary>Counts, to the nearest whole number.</summary>
    public static Tween Int(IMortal owner, int from, int to, float seconds, Action<int> set) =>
        Value(owner, 0, 1, seconds, share => set((int)Math.Round(double.Lerp(from, to, share))));

    /// <summary>Goes from whatever the value is when the tween begins.</summary>
    public static Tween To(IMortal owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (start, share) => set(float.Lerp(start, to, share)));

    public static Tween To(IMortal owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, (start, share) => set(Vector2.Lerp(start, to, share)));

    public static Tween To(IMortal owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(
            owner,
            seconds,
            get,
            (start, share) => set(share == 1 ? to : Color.Lerp(start, to, share))
        );

    public static TweenSequence Sequence(IMortal owner) => new(owner);
}
