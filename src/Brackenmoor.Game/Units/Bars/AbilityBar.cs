namespace Brackenmoor.Game.Units;

/// <summary>Shows how near a hero's special is to being ready, by time or by count. It starts empty, and lights up when full.</summary>
public sealed class AbilityBar : Component
{
    public const float Height = 0.12f;

    const float Width = 1.1f;
    const float ReadyPunch = 0.3f;
    const float ReadyPunchSeconds = 0.3f;

    readonly SpriteSlider slider = BarKit.Framed("white", Width, Height);

    public AbilityBar(Color readyColor)
    {
        this.readyColor = readyColor;
        Node.Add(slider);
        Empty();
    }

    public Color cooldownColor { get; } = Color.Hex(0x8d93a6);

    public Color readyColor { get; }

    public bool IsReady { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float value => slider.value;

    protected override bool TakesFrames => false;

    public void Empty() => Show(0, ready: false);

    public void Fill() => Show(1, ready: true);

    public void ShowCharge(int count, int required) => Show((float)count / required, count >= required);

    /// <summary>Empties it, and fills it evenly.</summary>
    /// <param name="onValue">Told each value, for a glow or a hum that rises with the bar.</param>
    public void StartCooldown(float seconds, Action<float>? onValue = null)
    {
        Rise(0);
        Tween.Value(this, 0, 1, seconds, Rise).Ease(Ease.Linear).OnComplete(Fill);

        void Rise(float share)
        {
            Show(share, ready: false);
            onValue?.Invoke(share);
        }
    }

    void Show(float share, bool ready)
    {
        if (ready && !IsReady)
        {
            Tween.Complete(slider);
            slider.PunchScale(ReadyPunch, ReadyPunchSeconds).Id(slider);
        }
        (IsReady, slider.value, slider.color) = (ready, share, ready ? readyColor : cooldownColor);
    }
}
