namespace Brackenmoor.Game.Menu;

public sealed partial class Tutorial_MainMenuController
{
    // Back to front: the blocker, the one button that works, the trainer. Alerts stay above all three.
    const int TargetOrder = CanvasOrder.Tutorial + 1;
    const int CoachOrder = CanvasOrder.Tutorial + 2;

    const float HoleMargin = 40;

    /// <summary>From a target's middle to the fingertip, in shares of its size, so that its caption stays readable.</summary>
    static readonly Vector2 FingerOffset = new(0.28f, -0.2f);

    readonly MainMenuManagerV2 menu;
    readonly Coach leftCoach = new();
    readonly Coach rightCoach = new(mirrored: true);
    readonly Node inputBlocker = new HitArea().Fill().Hidden();

    public Tutorial_MainMenuController(MainMenuManagerV2 menu)
    {
        (this.menu, coach) = (menu, rightCoach);
        var tutorialCanvas = new Canvas(CanvasOrder.Tutorial, inputBlocker, tapToContinueButton);
        Node.Add(tutorialCanvas, new Canvas(CoachOrder, leftCoach, rightCoach));
    }

    /// <summary>The trainer, in the corner where he last spoke.</summary>
    public Coach coach { get; private set; }

    public Button tapToContinueButton { get; } = new HitArea().Fill().Hidden().Node.Attach(new Button());

    /// <summary>Sends the trainer to the corner that leaves the target in sight, and has him speak of it.</summary>
    void Present(Node target, string message, bool showFinger)
    {
        var area = target.WorldRect;
        var clearOfTarget = target == attackButton.Node ? leftCoach : rightCoach;
        if (coach != clearOfTarget)
            coach.HideMessage();
        coach = clearOfTarget;
        coach.FocusOnPlace(area.Center, showFinger, area.Grown(HoleMargin).Size);
        if (!coach.isMessageShown)
            coach.ShowMessage(message, raised: true);
    }

    void MoveFocusTo(Node target)
    {
        var area = target.WorldRect;
        coach.focusBlackFocusPoint.Position = area.Center;
        // Below the tab bar there is no room for a hand.
        var fromAbove = area.Center.Y < Canvas.Rect.YMin + MainMenuManagerV2.TabBarHeight;
        coach.finger.Rotation = fromAbove ? 180 - Coach.FingerLean : Coach.FingerLean;
        coach.finger.Position = area.Center + area.Size * FingerOffset * new Vector2(1, fromAbove ? -1 : 1);
    }
}
