/*
 * Polls the player's upgrade on every frame: it shows the bar and the time left while there is a
 * card in upgrade, and raises an event when completion changes. The timer's text is rewritten only
 * when its whole seconds change.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The running upgrade's timer on the troops tab's button.</summary>
public sealed class TroopsBarUpgradeStatusDisplayer : Component
{
    const int NothingShown = -1;

    readonly Slider slider = Kit.Bar(Tone.Green, new(176, 30));

    /// <summary>
    /// Null until the first frame, so the first comparison differs from true and false alike and
    /// the event is raised once at the start.
    /// </summary>
    bool? lastUpgradeCompletedStatusValue;
    int shownSeconds = NothingShown;

    public TroopsBarUpgradeStatusDisplayer()
    {
        content = new Node(slider, textField.Sized(166, 30)).Hidden();
        Node.Add(content);
    }

    /// <summary>Says whether an upgrade waits to be collected: once at the start, then at each change.</summary>
    public BoolEvent upgradeCompletedStatusChangedEvent { get; } = new();
    public Node content { get; }
    public Label textField { get; } = Kit.Text(size: 22);
    public CardUpgradeData upgradeData => Player.upgradingCard;

    public TroopsBarUpgradeStatusDisplayer Init() => this;

    protected override void OnFrame()
    {
        var isReady = upgradeData.isUpgradeComplete;
        content.Active = upgradeData.card is not null;
        if (content.Active)
            ShowTime(isReady);
        // Compared even while the bar is hidden, so a change that comes as the card goes away is
        // still reported.
        if (isReady == lastUpgradeCompletedStatusValue)
            return;
        lastUpgradeCompletedStatusValue = isReady;
        upgradeCompletedStatusChangedEvent.Raise(isReady);
    }

    void ShowTime(bool isReady)
    {
        slider.Value = upgradeData.upgradeProgressPercentage;
        var left = upgradeData.timeLeft;
        // The cast drops fractions, so 59.9 seconds count as 59. A finished upgrade stores -1
        // instead, which differs from any count of seconds left, so the next upgrade writes its
        // time at once.
        var seconds = isReady ? NothingShown : (int)left.TotalSeconds;
        if (isReady)
            textField.Text = Strings.cur["Completed2"];
        else if (seconds != shownSeconds)
            textField.Text = left.ToStringGame(2, shortString: true);
        shownSeconds = seconds;
    }
}
