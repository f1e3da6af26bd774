namespace Brackenmoor.Engine.Tweens;

/// <summary>A tween that reads a value when it begins, and then shows each share of the way from there.</summary>
sealed class ValueTween<T>(IMortal owner, float seconds, Func<T> read, Action<T, float> show) : Tween(owner, seconds)
    where T : struct
{
    T start;

    private protected override void TakeStartValue() => start = read();

    private protected override void Show(float share) => show(start, share);
}
