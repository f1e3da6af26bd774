namespace Brackenmoor.Game.Core;

/// <summary>
/// The trainer of both tutorials: he speaks, darkens the screen around one place, and points at it. He fills a canvas,
/// takes no pointer hits, and moves on real time, so also in a paused game.
/// </summary>
public sealed partial class Coach : Component
{
    const float PopSeconds = 0.5f;

    /// <summary>The box comes after the trainer, and goes before him.</summary>
    const float Stagger = 0.2f;
    const float PulseSeconds = 0.5f;
    const float PulseScale = 0.75f;
    const float SweepSeconds = 1;

    public bool isMessageShown { get; private set; }

    protected override bool TakesFrames => false;

    /// <summary>Makes any pointing finger throb until its tweens are killed.</summary>
    public static Tween Pulse(Node finger) =>
        finger.TweenScale(from: 1, to: PulseScale, PulseSeconds).Ease(Ease.InOutQuad).Yoyo().RealTime();

    /// <param name="raised">Puts the box over the trainer's head, which keeps the screen's lower edge in sight.</param>
    public void ShowMessage(string text, bool raised = false)
    {
        Tween.Kill(avatar, complete: true);
        isMessageShown = true;
        messageTextField.Text = text;
        PlaceBox(raised);
        avatar.TweenScale(from: Vector2.Zero, to: AvatarScale, PopSeconds).Ease(Ease.OutBack).RealTime().Id(avatar);
        messageBox.PopIn(PopSeconds).Delay(Stagger).Id(avatar);
    }

    public void HideMessage()
    {
        if (!isMessageShown)
            return;
        Tween.Kill(avatar, complete: true);
        isMessageShown = false;
        avatar.PopOut(PopSeconds).Delay(Stagger).Id(avatar);
        messageBox.PopOut(PopSeconds).Id(avatar);
    }

    /// <param name="point">On the canvas.</param>
    /// <param name="holeSize">A circle of the usual size unless given.</param>
    public void FocusOnPlace(Vector2 point, bool showFinger = true, Vector2? holeSize = null)
    {
        focusBlack.Node.Active = true;
        PlaceHole(point, holeSize ?? UsualHole);
        ShowFinger(point);
        finger.Active = showFinger;
        Pulse(finger);
    }

    /// <summary>Hides the mask and the finger, also one that sweeps.</summary>
    public void HideFocusOnPlace()
    {
        Tween.Kill(finger);
        focusBlack.Node.Active = finger.Active = false;
    }

    /// <summary>Shows a drag: the finger goes back and forth between two points of the canvas.</summary>
    public void SweepFinger(Vector2 from, Vector2 to)
    {
        ShowFinger(from);
        finger.TweenLocalPosition(to, SweepSeconds).Ease(Ease.InOutQuart).Yoyo().RealTime();
    }

    void ShowFinger(Vector2 point)
    {
        Tween.Kill(finger);
        finger.Scaled(1).At(point).Active = true;
    }
}
