/*
 * Turns the pointer into camera drags and taps. OnFrame notes a press, passes a held pointer to
 * OnHold, and on release calls OnTap unless the press became a drag or began over the UI.
 * currentTutorialStep picks what either does, and most of the handlers they call move it on.
 */
namespace Brackenmoor.Game.Battle;

// A raid's drags and taps, of which each step accepts only what it has asked for.
public sealed partial class Tutorial_GamePlayController
{
    const float dragThresold = DragThreshold;

    readonly List<Trigger> clickRaycastHits = new(TapTargets.MostHits);

    /// <summary>The ground that was grabbed, which a drag keeps under the pointer.</summary>
    Vector2 mousePosOnFirstPress;
    bool isDragging;
    /// <summary>
    /// Bars taps alone: a drag, or the release that ends the welcome, may begin over the UI.
    /// </summary>
    bool isPressSuccesful;

    protected override void OnFrame()
    {
        var point = cam.mouseWorldPos;
        if (Pointer.WentDown)
        {
            isPressSuccesful = !SpriteEventSystem.IsPointerOverUIObject();
            (isDragging, mousePosOnFirstPress) = (false, point);
        }
        if (Pointer.IsDown && Pointer.TouchCount <= 1)
            OnHold(point);
        if (!Pointer.WentUp)
            return;
        if (currentTutorialStep == TutorialStep.Welcome)
            OnCameraMoveStart();
        else if (isPressSuccesful && !isDragging)
            OnTap(point);
    }

    void OnHold(Vector2 point)
    {
        // Latched for the whole press. cam.Drag brings the grabbed ground back under the pointer,
        // so the distance shrinks again and the release would pass for a tap.
        isDragging |= Vector2.Distance(point, mousePosOnFirstPress) >= dragThresold;
        if (!isDragging)
            return;
        // The first drag only moves the step on, through OnCameraMove; the camera follows from the
        // next frame.
        if (currentTutorialStep is TutorialStep.MoveCamera or TutorialStep.DestroyEverything)
            cam.Drag(mousePosOnFirstPress);
        else if (currentTutorialStep == TutorialStep.MoveCameraStart)
            OnCameraMove();
    }

    void OnTap(Vector2 point)
    {
        var tapped = TapTargets.At(point, clickRaycastHits);
        switch (currentTutorialStep)
        {
            case TutorialStep.AttackBankStart when tapped.Structure == chest:
                OnAttackBankStart();
                break;
            // Any living troop will do, not just the one pointed at.
            case TutorialStep.AttackEnemy when tapped.Enemy is { Exists: true } troop:
                OnAttackEnemy(troop);
                break;
            // Bare ground anywhere counts, not only dodgeClickPoint.
            case TutorialStep.DodgeEnemyAttack when tapped is (null, null):
                OnDodgeEnemyAttack(point);
                break;
            case TutorialStep.DestroyEverything:
                if (!orders.TryAttack(tapped))
                    TargetPos(point);
                break;
        }
    }
}
