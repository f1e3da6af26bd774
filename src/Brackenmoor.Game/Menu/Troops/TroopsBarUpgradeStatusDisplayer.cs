namespace Brackenmoor.Game.Menu;

/// <summary>The running upgrade's timer on the troops tab's button.</summary>
public sealed class TroopsBarUpgradeStatusDisplayer : Component
{
    const int NothingShown = -1;

    readonly Slider slider = Kit.Bar(Tone.Green, new(220, 40));

    bool? lastUpgradeCompletedStatusValue;
    int shownSeconds = NothingShown;

    public TroopsBarUpgradeStatusDisplayer()
    {
        content = new Node(slider, textField.Sized(200, 36)).Hidden();
        Node.Add(content);
    }

    /// <summary>Says whether an upgrade waits to be collected: once at the start, then at each change.</summary>
    public BoolEvent upgradeCompletedStatusChangedEvent { get; } = new();
    public Node content { get; }
    public Label textField { get; } = Kit.Text(size: 26);
    public CardUpgradeData upgradeData => ServiceLocator.playerDataManager.playerData.upgradingCard;

    public TroopsBarUpgradeStatusDisplayer Init() => this;

    protected override void OnFrame()
    {
        var isReady = upgradeData.isUpgradeComplete;
        content.Active = upgradeData.card is not null;
        if (content.Active)
            ShowTime(isReady);
        if (isReady == lastUpgradeCompletedStatusValue)
            return;
        lastUpgradeCompletedStatusValue = isReady;
        upgradeCompletedStatusChangedEvent.Raise(isReady);
    }

    void ShowTime(bool isReady)
    {
        slider.Value = upgradeData.upgradeProgressPercentage;
        var left = upgradeData.timeLeft;
        var seconds = isReady ? NothingShown : (int)left.TotalSeconds;
        if (isReady)
            textField.Text = Strings.cur["Completed2"];
        else if (seconds != shownSeconds)
            textField.Text = left.ToStringGame(2, shortString: true);
        shownSeconds = seconds;
    }
}
