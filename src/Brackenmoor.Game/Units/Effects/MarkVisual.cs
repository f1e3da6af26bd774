/*
 * Scales a sign in, pulses it while its bar drains, then shrinks it and destroys the node; nothing
 * moves until Init is called, and the die signal cuts it all short.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A pulsing sign with a countdown bar, over a marked troop.</summary>
public sealed class MarkVisual : Component
{
    const float StepSeconds = 0.25f;
    const float PulseScale = 1.45f;

    public MarkVisual(string sprite)
    {
        BarKit.Raise(Node);
        Node.Add(new SpriteView(Art.Get(sprite)).Scaled(0.65f).At(0, 0.25f), slider.At(0, -0.3f));
    }

    public SpriteSlider slider { get; } = BarKit.Framed("timer", width: 0.6f, height: 0.1f);

    protected override bool TakesFrames => false;

    public MarkVisual Init(float duration, Signal dieEvent)
    {
        Node.TweenScale(from: 0, to: 1, StepSeconds).Ease(Ease.OutBack).OnComplete(Pulse);
        dieEvent.Add(this, Node.Destroy);
        // The bar shows the share of time left: 3 seconds into a duration of 4 it stands at 0.25.
        Tween.Value(this, 1, 0, duration, left => slider.value = left).Ease(Ease.Linear).OnComplete(Vanish);
        return this;
    }

    void Pulse() => Node.TweenScale(PulseScale, StepSeconds).Ease(Ease.InQuad).Yoyo();

    void Vanish()
    {
        // The pulse scales this same node, so it has to stop before the shrink begins.
        Tween.Kill(Node);
        Node.TweenScale(0, StepSeconds).Ease(Ease.InBack).OnComplete(Node.Destroy);
    }
}
