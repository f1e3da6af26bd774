namespace Brackenmoor.Game.Menu;

/// <summary>
/// Leads a new player once through the menu, click by click. It blocks all other input, so it gives up whenever a step
/// makes no headway.
/// </summary>
public sealed partial class Tutorial_MainMenuController : Component
{
    /// <summary>How long a target may be out of reach, or an awaited event be late.</summary>
    const float PatienceSeconds = 2;

    ForcedTap? forcedTap;
    (Signal Event, Action Next)? awaited;
    float patienceLeft;

    /// <summary>The one button that can be clicked.</summary>
    public JuicyButton? lastFocusItem { get; private set; }

    /// <summary>It has begun, and is neither through nor given up.</summary>
    public bool IsGuiding { get; private set; }

    /// <param name="findButton">Asked every frame, because screens rebuild their cards. Null while there is none.</param>
    public void ForceClickItem(Func<JuicyButton?> findButton, string message, Action? next)
    {
        LowerFocusItem();
        forcedTap = new(findButton, message, next);
        Block();
        FollowTarget(forcedTap);
    }

    public void HideForceClickItem()
    {
        LowerFocusItem();
        forcedTap = null;
        inputBlocker.Active = false;
        coach.HideFocusOnPlace();
        coach.HideMessage();
    }

    public void TapToContinue(Action next)
    {
        inputBlocker.Active = false;
        coach.tapToContinueText.Active = tapToContinueButton.Node.Active = true;
        tapToContinueButton.Clicked.SetListener(() =>
        {
            coach.tapToContinueText.Active = tapToContinueButton.Node.Active = false;
            next();
        });
    }

    protected override void OnStart()
    {
        IsGuiding = Node.Active = Store.isTutorial;
        if (!IsGuiding)
            return;
        Store.isTutorial = false;
        AskToOpenVillagesTab();
        ShowDistractions(false);
    }

    protected override void OnFrame()
    {
        if (forcedTap is not null)
            FollowTarget(forcedTap);
        if (inputBlocker.Active && lastFocusItem is null && (patienceLeft -= GameClock.Delta) <= 0)
            GiveUp();
    }

    static bool IsWithinReach(JuicyButton button) =>
        button is { IsRunning: true, interactable: true } && Canvas.Rect.Contains(button.Node.WorldRect.Center);

    void Block(float extraSeconds = 0)
    {
        inputBlocker.Active = true;
        patienceLeft = PatienceSeconds + extraSeconds;
    }

    void FollowTarget(ForcedTap tap)
    {
        var button = tap.FindButton();
        if (button is null || !IsWithinReach(button))
        {
            LowerFocusItem();
            coach.HideFocusOnPlace();
            return;
        }
        if (button != lastFocusItem)
        {
            RaiseFocusItem(button);
            Present(button, tap.Message, showFinger: true);
        }
        MoveFocusTo(button);
    }

    void RaiseFocusItem(JuicyButton button)
    {
        LowerFocusItem();
        (lastFocusItem, patienceLeft) = (button, PatienceSeconds);
        button.Node.Attach(new RaisedItem(TargetOrder));
        button.AfterClick.Add(this, OnFocusItemClicked);
    }

    void LowerFocusItem()
    {
        lastFocusItem?.AfterClick.Remove(OnFocusItemClicked);
        lastFocusItem?.Node.Get<RaisedItem>()?.Detach();
        lastFocusItem = null;
    }

    void OnFocusItemClicked()
    {
        var next = forcedTap?.Next;
        HideForceClickItem();
        next?.Invoke();
    }

    void WaitFor(Signal signal, Action next)
    {
        awaited = (signal, next);
        signal.Add(this, OnAwaitedEvent);
    }

    void BlockUntil(Signal signal, Action next)
    {
        Block();
        WaitFor(signal, next);
    }

    void OnAwaitedEvent()
    {
        var next = awaited?.Next;
        StopWaiting();
        next?.Invoke();
    }

    void StopWaiting()
    {
        awaited?.Event.Remove(OnAwaitedEvent);
        awaited = null;
    }

    void GiveUp()
    {
        StopWaiting();
        StopRoutines();
        HideForceClickItem();
        ShowDistractions(true);
        IsGuiding = false;
    }

    /// <summary>What would only lead a new player off the way to the first raid.</summary>
    void ShowDistractions(bool shown) =>
        menu.attackButton.selectAVillageToAttackPanel.backButton.Node.Active = menu.energyPanel.Node.Active = shown;

    sealed record ForcedTap(Func<JuicyButton?> FindButton, string Message, Action? Next);
}
