using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Menu;

/// <summary>The card of a village that the player owns: its level, its coins, and the raid that is running against it.</summary>
public sealed partial class VillageCardVisuals : Component
{
    const string villagePointsTextFormat = "{0}/{1}<sprite name=Star>";

    /// <summary>Null until the card is bound to a slot, and always on a card that is only for show.</summary>
    VillageData? record;
    int villageIndex;
    int? shownAttackSeconds;
    bool listeningToVillagePointsChangedEvent;
    bool isUnderAttack;

    /// <summary>Cleared once the card has asked whether the attack is over, so that it asks once per snapshot.</summary>
    bool isInited;

    public Signal onVillageLevelUp { get; } = new();

    /// <summary>The player's own record, not a copy.</summary>
    public VillageData villageData
    {
        get => record ?? throw new InvalidOperationException("The card is bound to no village.");
        set => record = value;
    }

    public Image VillageIconRenderer => villageIconRenderer;

    public Vector2 coinSpawnPosition => collectCoinsButton.Node.Position;

    static VillageRules Rules => Store.gameRules.villageRules;

    public VillageCardVisuals Init(int villageIndex)
    {
        this.villageIndex = villageIndex;
        isInited = true;
        if (!listeningToVillagePointsChangedEvent)
            Player.villagePointsChangedEvent.Add(this, UpdateVillageLevelAndVillagePointsVisuals);
        listeningToVillagePointsChangedEvent = true;
        villageData =
            Player.villages[villageIndex] ?? throw new ArgumentException("The slot is empty.", nameof(villageIndex));
        villageNameTextField.Text = RichText.Literal(villageData.name);
        RefreshCoins();
        UpdateVillageLevelAndVillagePointsVisuals();
        isUnderAttack = villageData.under_attack_data is not null;
        collectCoinsButton.onClick.SetListener(CollectCoins);
        levelUpVillageButton.onClick.SetListener(LevelUpVillage);
        underAttackTextPlace.Active = isUnderAttack;
        ShowBesieged();
        SetCoinMaxedNotification();
        return this;
    }

    /// <summary>Makes it a card that is only for show.</summary>
    public VillageCardVisuals InitForLevelUp(VillageData villageData)
    {
        villageNameTextField.Text = RichText.Literal(villageData.name);
        ShowLevel(villageData.level, Player.villagePoins, villageData.income);
        underAttackTextPlace.Active = false;
        HideButtons();
        return this;
    }

    public void UpdateVisualsForLevelUpVisual(int newLevel, int oldVillagePoints) =>
        ShowLevel(newLevel, oldVillagePoints - Rules.cost[newLevel - 1], Rules.tax[newLevel]);

    public void UpdateVillageLevelAndVillagePointsVisuals()
    {
        ShowLevel(villageData.level, Player.villagePoins, villageData.income);
        levelUpVillageButton.Node.Active = villageData.canLevelUp;
    }

    /// <summary>Shows what a tap would collect now, which is what the tap then collects.</summary>
    public void UpdateCoinAmountVisual()
    {
        shownMoment = GameClock.FrameNow;
        var coins = villageData.GetTotalAccumulatedCoins(shownMoment);
        if ((shownCoins, shownCapacity) == (coins, villageData.maxCoins))
            return;
        (shownCoins, shownCapacity) = (coins, villageData.maxCoins);
        var share = (float)coins / villageData.maxCoins;
        collectCoinsButtonBar.FillAmount = share;
        collectCoinsButtonTextField.Text = Strings.Format(
            share >= Constants.coinGainLimitToCollect
                ? "village_card_collect_button"
                : "village_card_collect_button_low",
            coins,
            villageData.maxCoins
        );
    }

    /// <summary>There is one notification for all villages, due when the last of them is full.</summary>
    public void SetCoinMaxedNotification()
    {
        const NotificationManager.NotificationType Kind = NotificationManager.NotificationType.villageCoinMaxed;
        var untilFull = villageData.timeToMax;
        if (
            (ServiceLocator.notificationManager.GetNotificationTime(Kind) ?? DateTime.MinValue)
            < GameClock.Now + untilFull
        )
            ServiceLocator.notificationManager.CreateNotification(
                Strings.cur["notif_taxes"],
                Kind,
                (long)untilFull.TotalSeconds
            );
    }

    public void EditVillage()
    {
        Store.selectedVillageID = villageIndex;
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.Editor);
    }

    protected override void OnFrame()
    {
        if (record?.under_attack_data is not { } attack)
            return;
        var siege = TimeSpan.FromSeconds(
            Store.gameRules.generalRules.gamePlayDuration + RaidOutcome.DefenceGraceSeconds
        );
        var remaining = siege - attack.startTime.TimeSince();
        if (remaining >= TimeSpan.Zero)
            ShowCountdown(remaining);
        else if (isInited)
        {
            isInited = false;
            TarvoDebug.Log("Checking complete attack");
            BackendManager.CheckAttackComplete(Store.SyncData);
        }
    }

    // Every frame, after the taps, so that the figure on screen is the one that the next tap collects, and agrees with
    // the villages' sum above. Only a new figure is laid out.
    protected override void OnLateFrame()
    {
        if (record is not null)
            RefreshCoins();
    }

    void RefreshCoins()
    {
        if (!waitingForSyncResult)
            UpdateCoinAmountVisual();
    }

    /// <summary>While the village is under attack its buttons look out of use, and a tap on one says why.</summary>
    void ShowBesieged()
    {
        Kit.ShowAvailable(collectCoinsButton, Tone.Blue, !isUnderAttack);
        Kit.ShowAvailable(levelUpVillageButton, Tone.Green, !isUnderAttack);
        collectCoinsButtonBar.Color = isUnderAttack ? Constants.cardColorGray : Constants.cardColorNormal;
    }

    void ShowCountdown(TimeSpan remaining)
    {
        if (shownAttackSeconds == (int)remaining.TotalSeconds)
            return;
        shownAttackSeconds = (int)remaining.TotalSeconds;
        underAttackTextField.Text = Strings.Format(
            "village_card_under_attack",
            remaining.ToStringGame(2, shortString: false)
        );
    }

    void ShowLevel(int level, int points, int income)
    {
        villageIconRenderer.Sprite = villageIcons[level];
        villageLevelTextField.Text = $"{level + 1}";
        villageIncomeTextField.Text = Strings.Format("village_card_income", income);
        if (VillageData.IsMaxLevel(level))
        {
            ShowPoints(Strings.cur["max"], 1, 1, cardAmountBarMax);
            return;
        }
        var cost = Rules.cost[level];
        ShowPoints(
            string.Format(null, villagePointsTextFormat, points, cost),
            points,
            cost,
            VillageData.CanLevelUp(level) ? cardAmountBarUpgradeable : cardAmountBarNormal
        );
    }

    void ShowPoints(string text, int points, int cost, Sprite fill)
    {
        villagePointsTextfield.Text = text;
        villagePointsBar.MaxValue = cost;
        villagePointsBar.Value = points;
        villagePointsBarFill.Sprite = fill;
    }
}
