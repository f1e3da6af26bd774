namespace Brackenmoor.Game.Progression;

/// <summary>Opens the history, and counts the raids suffered since it last did.</summary>
public sealed class HistoryButtonDefend : BadgedButton
{
    const string SeenTimeKey = "last_defend_history_seen_time";

    readonly HistoryPanel defendHistoryPanel;
    int lastNewDataAmount = -1;

    public HistoryButtonDefend(HistoryPanel defendHistoryPanel)
        : base(Kit.IconButton("history", Strings.cur["history"]))
    {
        this.defendHistoryPanel = defendHistoryPanel;
    }

    /// <summary>Server seconds; a raid after them is new.</summary>
    public static int LastSeenTime
    {
        get => Stage.Current.Settings.GetInt(SeenTimeKey);
        private set => Stage.Current.Settings.SetInt(SeenTimeKey, value);
    }

    public Label amountText => notificationTextField;
    public Node amountTextRoot => notificationPanel;

    public void UpdateVisuals()
    {
        var seen = LastSeenTime;
        var count = Store.defendHistory.Count(raid => raid.attackTimeInt > seen);
        ShowCount(count);
        if (count > 0 && count > lastNewDataAmount)
        {
            Tween.Complete(this);
            Node.PunchScale(0.25f, seconds: 0.25f, vibrato: 0, elasticity: 0).Id(this);
        }
        lastNewDataAmount = count;
    }

    public void ShowDefendHistoryPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        // The rows are built first, so that the raids counted here carry their label.
        defendHistoryPanel.OpenPanel();
        LastSeenTime = GameClock.Now.LocalTime2ServerTime();
        lastNewDataAmount = 0;
        UpdateVisuals();
    }

    protected override void OnStart()
    {
        UpdateVisuals();
        Store.OnDefendHistoryChanged.Add(this, UpdateVisuals);
        button.onClick.SetListener(ShowDefendHistoryPanel);
    }
}
