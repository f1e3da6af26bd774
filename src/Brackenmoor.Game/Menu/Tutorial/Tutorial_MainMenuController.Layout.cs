namespace Brackenmoor.Game.Menu;

public sealed partial class Tutorial_MainMenuController
{
    // Back to front: the blocker, the one button that works, the trainer. Alerts stay above all three.
    const int TargetOrder = CanvasOrder.Tutorial + 1;
    const int CoachOrder = CanvasOrder.Tutorial + 2;

    const float HoleMargin = 40;

    /// <summary>A target that reaches beyond this x would be covered by the trainer in the right corner.</summary>
    const float CoachsEdge = 490;

    readonly MainMenuManagerV2 menu;
    readonly Coach leftCoach = new();
    readonly Coach rightCoach = new(mirrored: true);
    readonly Node inputBlocker = new HitArea().Fill().Hidden();

    public Tutorial_MainMenuController(MainMenuManagerV2 menu)
    {
        (this.menu, coach) = (menu, rightCoach);
        Node.Add(new Canvas(CanvasOrder.Tutorial, inputBlocker, tapToContinueButton), new Canvas(CoachOrder, leftCoach, rightCoach));
    }

    /// <summary>The trainer, in the corner where he last spoke.</summary>
    public Coach coach { get; private set; }

    public Button tapToContinueButton { get; } = new HitArea().Fill().Hidden().Node.Attach(new Button());

    /// <summary>Sends the trainer to the corner that leaves the target in sight, and has him speak of it.</summary>
    void Present(Node target, string message, bool showFinger)
    {
        var area = target.WorldRect;
        var clearOfTarget = area.XMax < CoachsEdge ? rightCoach : leftCoach;
        if (coach != clearOfTarget)
            coach.HideMessage();
        coach = clearOfTarget;
        coach.FocusOnPlace(area.Center, showFinger, area.Grown(HoleMargin).Size);
        if (!coach.isMessageShown)
            coach.ShowMessage(message, raised: true);
    }

    void MoveFocusTo(Node target) =>
        coach.finger.Position = coach.focusBlackFocusPoint.Position = target.WorldRect.Center;
}
