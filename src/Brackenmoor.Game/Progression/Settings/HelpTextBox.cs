/*
 * Opens the bubble on a click and shuts it at the next press. Appear and Disappear tween under the
 * same id, so reopening a shrinking bubble also cancels the step that would hide it.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A question mark whose explanation pops up beside it, until the next touch anywhere.</summary>
public sealed partial class HelpTextBox : Component
{
    const float Seconds = 0.25f;

    public bool isOpen { get; private set; }

    public void Appear()
    {
        isOpen = true;
        Tween.Kill(this);
        body.Active = true;
        body.TweenScale(from: 0, to: 1, Seconds).Id(this);
    }

    public void Disappear()
    {
        isOpen = false;
        Tween.Kill(this);
        // The body stays active until it has shrunk, or the shrinking would not be seen.
        body.TweenScale(to: 0, Seconds).Id(this).OnComplete(() => body.Active = false);
    }

    protected override void OnStart()
    {
        button.Clicked.Add(Appear);
        FitBubbleToText();
        body.Scaled(0);
    }

    protected override void OnFrame()
    {
        if (isOpen && Pointer.WentDown)
            Disappear();
    }
}
