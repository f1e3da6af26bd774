namespace Brackenmoor.Game.Battle;

/// <summary>The bar over a wave's quarter, which empties towards the next troop.</summary>
public sealed class GauntletTimerBar : Component
{
    public const float barWidth = 2.6f;
    public const float barHeight = BarKit.UsualHeight;

    PrimitiveRef<float> value = new(1);
    PrimitiveRef<float> maxValue = new(1);

    public GauntletTimerBar() => Node.Add(fill);

    public SpriteSlider fill { get; } = BarKit.Framed("timer", barWidth, barHeight);

    public GauntletTimerBar Init(PrimitiveRef<float> value, PrimitiveRef<float> maxValue)
    {
        (this.value, this.maxValue) = (value, maxValue);
        return this;
    }

    // The timer ends a little below 0, and an interval may be 0.
    protected override void OnLateFrame() => fill.value = value.value > 0 ? value.value / maxValue.value : 0;
}
