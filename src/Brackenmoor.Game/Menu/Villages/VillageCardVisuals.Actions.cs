namespace Brackenmoor.Game.Menu;

// The card's two buttons. Each shows its result at once, and the back end's snapshot has the last word.
public sealed partial class VillageCardVisuals
{
    const int CoinsFlyingFromFullVillage = 10;

    /// <summary>Where a refusal stands, in units above the middle of the screen.</summary>
    const float RefusalHeight = 170;

    bool waitingForSyncResult;

    /// <summary>The figure on the collect button, and the moment that it is for.</summary>
    int? shownCoins;
    int shownCapacity;
    DateTime shownMoment;

    /// <summary>Collects the coins that the button shows: those of the moment when the player last saw it.</summary>
    public void CollectCoins()
    {
        var now = shownMoment;
        var expected = villageData.GetTotalAccumulatedCoins(now);
        var share = (float)expected / villageData.maxCoins;
        if (share < Constants.coinGainLimitToCollect)
        {
            Refuse("village_card_cant_collect");
            return;
        }
        if (RefusesUnderAttack())
            return;

        ServiceLocator.audioPlayer.PlayUISound(UISoundName.collectCoinsButtonClick);
        MainMenuServiceLocator.mainMenuManager.CreateCollectItemFx(
            Node.Position,
            (int)MathF.Ceiling(share * CoinsFlyingFromFullVillage),
            expected,
            MainMenuManagerV2.CollectFxItem.coins
        );
        // From the moment collected, as the back end counts too.
        villageData.coins = 0;
        villageData.coinTime = now;
        var total = Player.Coins += expected;
        UpdateCoinAmountVisual();
        waitingForSyncResult = true;
        BackendManager.CollectCoins(villageIndex, expected, now, snapshot => OnCollected(snapshot, expected, total));
    }

    public void LevelUpVillage()
    {
        if (RefusesUnderAttack())
            return;

        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        MainMenuServiceLocator.mainMenuManager.villagelevelUpPanel.OpenPanel(villageData);
        Player.villagePoins -= villageData.cost;
        villageData.level++;
        villageData.income = villageData.tax;
        UpdateVillageLevelAndVillagePointsVisuals();
        SetCoinMaxedNotification();
        onVillageLevelUp.Raise();
        BackendManager.LevelUpVillage(villageIndex, OnLevelledUp);
    }

    // Above the villages' name ribbons, which cross the middle of the screen, over their pictures.
    static void Refuse(string messageKey) =>
        ServiceLocator.generalUIManager.Refuse(Strings.cur[messageKey], standsAt: RefusalHeight);

    bool RefusesUnderAttack()
    {
        if (isUnderAttack)
            Refuse("village_card_under_attack_pop");
        return isUnderAttack;
    }

    void OnCollected(SyncData? snapshot, int amount, int expectedTotal)
    {
        waitingForSyncResult = false;
        SetCoinMaxedNotification();
        // Without a snapshot there is nothing to hold the collection against, and the coins stay as they were added.
        if (snapshot is null)
            return;
        if (snapshot.coins == Player.Coins)
        {
            TarvoDebug.Log("Coin collected succesfully!");
            Analytics.LogEvent("CoinCollected", ("Level", villageData.level), ("Amount", amount));
        }
        else
        {
            TarvoDebug.LogWarning($"[CollectCoins] Expected coins:{expectedTotal} SyncData Result:{snapshot.coins}");
            AlertIfRaided(snapshot, Strings.cur["village_card_conquered_text"]);
        }
        Store.SyncData(snapshot);
    }

    void OnLevelledUp(SyncData? snapshot)
    {
        Store.SyncData(snapshot);
        Analytics.LogEvent("VillageLeveledUp", ("Level", villageData.level));
        if (snapshot is not null)
            AlertIfRaided(snapshot, "THIS VILLAGE IS CONQUERED.");
    }

    /// <summary>Explains a request that came too late: the village was lost, or besieged, while it was on its way.</summary>
    void AlertIfRaided(SyncData snapshot, string lostText)
    {
        var text = snapshot.villages_sum_data[villageIndex] switch
        {
            null => lostText,
            { under_attack_data: { } attack } => Strings.Format(
                "village_card_under_attack_clicked",
                RichText.Literal(attack.attackerName)
            ),
            _ => null,
        };
        if (text is not null)
            ServiceLocator.generalUIManager.PopOkAlert(
                Strings.cur["village_card_conquered_title"],
                text,
                Strings.cur["village_card_conquered_button"]
            );
    }
}
