/*
 * Keeps the drawer in step with the stored quest record. OnStart calls Init at once if the record
 * has begun, and otherwise asks the server for quests first. Init starts a one-second clock, draws
 * everything and subscribes UpdateQuestList, which redraws the button, badge, chests and rows from
 * the record at each change. The clock asks for new quests when the period runs out, and Slide
 * animates the drawer's height.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The drawer of the period's quests and of the three chests that their points unlock.</summary>
public sealed partial class QuestPanel : Component
{
    public const int ChestCount = 3;

    const int PointsPerChest = 10;
    const int UsualRows = 3;
    const float JumpScale = 1.2f;
    const float JumpSeconds = 0.5f;

    public float panelOpenSize = 850;
    public float panelOpenDur = 0.75f;

    readonly Wait timerWait = Constants.oneSecond;
    Routine? countdown;
    /// <summary>
    /// True while a request is out; without it the clock would send another one each second after
    /// the period's end.
    /// </summary>
    bool isAwaitingQuests;

    public List<QuestItem> instantiatedQuestItems { get; } = [];

    public bool isPanelOpen { get; private set; }

    protected override bool TakesFrames => false;

    static QuestData Quests => Store.questData;

    /// <summary>
    /// Drops below zero once the period is over, which is the clock's cue to ask for new quests.
    /// </summary>
    static TimeSpan TimeToNextPeriod => Rules.questRules.questResetTime - Quests.lastQuestStartTime.TimeSince();

    /// <summary>
    /// Chests count from 0, so chest 0 needs 10 points, chest 1 needs 20 and chest 2 needs 30.
    /// </summary>
    public static int PointsFor(int chest) => PointsPerChest * (chest + 1);

    public static void NotifyOfNewQuestIn(TimeSpan wait) =>
        ServiceLocator.notificationManager.CreateNotification(
            Strings.cur["notif_new_personal_quest"],
            NotificationManager.NotificationType.newPersonalQuest,
            (long)wait.TotalSeconds
        );

    public void Init()
    {
        countdown ??= Every(timerWait, UpdateTimerText);
        UpdateQuestList();
        Store.questDataChanged.Add(this, UpdateQuestList);
    }

    public void UpdateQuestList()
    {
        // Takes both conditions: with the quests completed but a chest unclaimed, the period stays
        // open and the button keeps its running face.
        var isPeriodDone = Quests.quests.All(quest => quest.isCompleted) && Quests.claimedChests.Count >= ChestCount;
        ShowFace(isPeriodDone ? offContentPanel : onContentPanel);
        // Counts the quests that wait to be claimed: the goal is reached, but the quest is not yet
        // completed.
        toggle.ShowCount(Quests.quests.Count(quest => quest.currentValue >= quest.maxValue && !quest.isCompleted));
        openPanelButton.onClick.SetListener(OpenPanel);
        closePanelButton.onClick.SetListener(ClosePanel);
        // Also once the period is done: the drawer still opens, and must not show its last chest as ready.
        questPointsTextField.Text = $"{Quests.questPoints}/{PointsFor(ChestCount - 1)}";
        for (var chest = 0; chest < ChestCount; chest++)
            UpdateChest(chest);
        RebuildRows();
        allDoneText.Text = Strings.cur[isPeriodDone ? "q_period_done" : "q_all_done"];
        if (isPeriodDone)
        {
            NotifyOfNewQuestIn(TimeToNextPeriod);
            ClosePanel();
        }
    }

    /// <summary>Opens a closed drawer, and closes an open one.</summary>
    public void OpenPanel() => Slide(!isPanelOpen, Ease.OutBack);

    public void ClosePanel()
    {
        if (isPanelOpen)
            Slide(open: false, Ease.InBack);
    }

    /// <summary>Stops every row from sending a request, until the next record replaces the rows.</summary>
    public void StartClaim() => instantiatedQuestItems.ForEach(row => row.DisableClaimButton());

    protected override void OnStart()
    {
        if (Quests.HasBegun)
        {
            Init();
            return;
        }
        // Null matches neither face, so both stay hidden and the button is grey until the quests
        // arrive.
        ShowFace(null);
        RequestQuests(then: Init);
    }

    void UpdateTimerText()
    {
        var left = TimeToNextPeriod;
        if (left < TimeSpan.Zero)
            RequestQuests();
        questResetTimerTextField.Text = offContentTimerTextField.Text = left.ToStringGame(2, shortString: true);
    }

    void RequestQuests(Action? then = null)
    {
        // A call made while a request is out is dropped together with its follow-up.
        if (isAwaitingQuests)
            return;
        isAwaitingQuests = true;
        BackendManager.GenerateQuestData(
            (quests, snapshot) =>
            {
                isAwaitingQuests = false;
                Store.ApplyProgress(achievements: null, quests, snapshot);
                // The panel may be gone when the answer comes. The store takes the record all the
                // same, and only the follow-up is skipped.
                if (Exists)
                    then?.Invoke();
            }
        );
    }

    void ShowFace(Node? face)
    {
        panelBg.Sprite = face == onContentPanel ? panelBgEnabled : panelBgDisabled;
        onContentPanel.Active = face == onContentPanel;
        offContentPanel.Active = face == offContentPanel;
    }

    void UpdateChest(int index)
    {
        // With 14 points the three bars are given 1.4, 0.4 and -0.6: the value is not held between
        // 0 and 1 here.
        sliders[index].Value = (float)(Quests.questPoints - PointsPerChest * index) / PointsPerChest;
        var chest = chests[index];
        // The holder jumps, since the button scales itself under the pointer.
        var holder = chestHolders[index];
        // The jump carries the button as its id, though it scales the holder. After the kill the
        // scale goes back to 1, or a jump stopped halfway would leave the chest enlarged.
        Tween.Kill(chest);
        holder.Scaled(1);
        chest.onClick.SetListener(() => questChestPops[index].Init());
        var isCollected = Quests.claimedChests.Contains(index);
        var isReady = !isCollected && Quests.questPoints >= PointsFor(index);
        DrawChest(index, isCollected, isReady);
        if (isReady)
            holder.TweenScale(JumpScale, JumpSeconds).Ease(Ease.InQuad).Yoyo().Id(chest);
    }

    void RebuildRows()
    {
        instantiatedQuestItems.ForEach(row => row.Hidden().Node.Destroy());
        instantiatedQuestItems.Clear();
        // The index counts skipped quests too: if quest 0 is completed, the first row still
        // carries index 1.
        foreach (var (index, quest) in Quests.quests.Index())
        {
            if (quest.isCompleted || !quest.isStarted)
                continue;
            // A fourth row is logged as an error but added all the same.
            if (instantiatedQuestItems.Count >= UsualRows)
                TarvoDebug.LogError("There are 3 quest items but an available quest is presents!");
            instantiatedQuestItems.Add(questItemsParent.Node.AddChild(new QuestItem()).Init(this, index));
        }
        questItemsParent.Sort();
        allDoneNote.Active = instantiatedQuestItems.Count == 0;
    }

    void Slide(bool open, Ease ease)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        // The new slide starts from the height reached so far, so a drawer turned round halfway
        // doesn't jump.
        Tween.Kill(panel);
        // The ease overshoots, but a height can't fall below nothing.
        Tween
            .Value(this, panel.Height, open ? panelOpenSize : 0, panelOpenDur, to => panel.Height = MathF.Max(0, to))
            .Ease(ease)
            .Id(panel);
        // Set when the slide starts, not when it ends, so a tap during the slide reverses it.
        isPanelOpen = open;
        openPanelButtonToggleIcon.Sprite = open ? toggleSpriteUp : toggleSpriteDown;
    }
}
