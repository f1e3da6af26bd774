/*
 * Shows one quest of the stored record and sends the player's requests to change or claim it. Init
 * binds the row to a panel and a quest, and UpdateVisuals picks the running or the waiting face; a
 * waiting row counts down in a routine that ends by calling UpdateVisuals again. Change and Claim
 * first lock the panel's rows through StartClaim, then hand the server's answer to the store.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A quest's row in the drawer: waiting for its start, under way, or ready to be claimed.</summary>
public sealed partial class QuestItem : Component
{
    readonly Wait timerWait = Constants.oneSecond;
    QuestPanel? questPanel;
    Routine? countdown;

    public int questIndex { get; private set; } = -1;

    public QuestData.SingleQuestData questData { get; private set; } = new();

    protected override bool TakesFrames => false;

    /// <summary>
    /// Time left before a quest may be swapped: with a wait of 8 hours and the last start 5 hours
    /// ago it is 3 hours, and zero or less allows the swap. The button's sprite and the guard in
    /// Change both go by it.
    /// </summary>
    static TimeSpan TimeToNextChange =>
        Rules.questRules.singleQuestResetTime - Store.questData.lastSingleQuestStartTime.TimeSince();

    /// <summary>
    /// A quest can be marked as started and still wait, since its start time may lie ahead.
    /// </summary>
    bool IsActive => questData.isStarted && questData.startTime < GameClock.Now;

    /// <summary>
    /// The index is the quest's place in the stored list, not the row's place in the drawer,
    /// because both requests send it to the server.
    /// </summary>
    public QuestItem Init(QuestPanel questPanel, int questIndex)
    {
        this.questPanel = questPanel;
        this.questIndex = questIndex;
        questData = Store.questData.quests[questIndex];
        UpdateVisuals();
        return this;
    }

    public void UpdateVisuals()
    {
        // Keeps two routines from writing the same timer. UpdateTimer also gets here from inside
        // its own routine, so its call to UpdateVisuals has to stay its last step.
        countdown?.Stop();
        onContentPanel.Active = IsActive;
        offContentPanel.Active = !IsActive;
        if (IsActive)
            ShowActive();
        else
            ShowWaiting();
    }

    public void DisableClaimButton() => claimButtom.interactable = resetButton.interactable = false;

    void ShowActive()
    {
        bg.Sprite = questData.currentValue < questData.maxValue ? bgEnabledSprite : bgClaimableSprite;
        icon.Sprite = GoalGauge.IconOf(questData.id);
        titleField.Text = Strings.cur[$"q_{questData.id}_title"];
        textField.Text = Strings.Format($"q_{questData.id}_text", questData.maxValue);
        rewardQuestPointField.Text = rewardGemsField.Text = $"{questData.rewardLevel}";
        resetButton
            .image
            ?.Sprite = TimeToNextChange > TimeSpan.Zero ? resetButtonDisabledSprite : resetButtonEnabledSprite;
        resetButton.onClick.SetListener(Change);
        claimButtom.onClick.SetListener(Claim);
        gauge.Show(questData.currentValue, questData.maxValue);
    }

    void ShowWaiting()
    {
        bg.Sprite = bgDisabledSprite;
        countdown = Run(UpdateTimer());
        var notified = ServiceLocator.notificationManager.GetNotificationTime(
            NotificationManager.NotificationType.newPersonalQuest
        );
        // Books a notification only if none is booked or this quest starts before the booked time,
        // so a later quest can't push back an earlier one's.
        if (notified is null || questData.startTime < notified)
            QuestPanel.NotifyOfNewQuestIn(questData.startTime - GameClock.Now);
    }

    IEnumerator<Wait> UpdateTimer()
    {
        while (!IsActive)
        {
            var left = questData.startTime - GameClock.Now;
            offContentTimerTextField.Text = left.ToStringGame(2, shortString: true) + "<sprite name=Time>";
            yield return timerWait;
        }
        UpdateVisuals();
    }

    void Change()
    {
        // The button is only painted grey and can still be pressed, so that a tap tells how long
        // is left.
        if (TimeToNextChange > TimeSpan.Zero)
        {
            ServiceLocator.generalUIManager.PopMessage(
                Strings.Format("q_reset_not_ready", TimeToNextChange.ToStringGame(2, shortString: false))
            );
            return;
        }
        questPanel?.StartClaim();
        BackendManager.ChangeQuest(
            questIndex,
            (quests, snapshot) => Store.ApplyProgress(achievements: null, quests, snapshot)
        );
    }

    void Claim()
    {
        questPanel?.StartClaim();
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.collectCoinsButtonClick);
        // Plays before the server has answered, with one flying item per gem: a reward level of 3
        // sends 3 items worth 3 gems.
        MainMenuServiceLocator.mainMenuManager.CreateCollectItemFx(
            claimButtom.Node.Position,
            totalItemInstances: questData.rewardLevel,
            totalItemAmount: questData.rewardLevel,
            MainMenuManagerV2.CollectFxItem.gems
        );
        BackendManager.ClaimQuestReward(
            questIndex,
            (quests, achievements, snapshot) =>
            {
                // The quests first, and then the achievements that they may have moved on.
                Store.StoreProgress(achievements: null, quests);
                Store.ApplyProgress(achievements, quests: null, snapshot);
            }
        );
    }
}
