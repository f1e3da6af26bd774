namespace Brackenmoor.Game.Core;

// Beginning an upgrade, and what the player is asked on the way.
public abstract partial class Card
{
    static GeneralUIManager Ui => ServiceLocator.generalUIManager;

    /// <param name="onEnd">Runs once the player's choice is carried out; not when the player backs out.</param>
    /// <param name="useGems">Skips the timer, for <paramref name="gemOffer"/> in place of the coins.</param>
    /// <returns>Whether a timed upgrade began, or only awaits the player's consent to a weaker squad.</returns>
    public bool StartUpgradingCard(Action onEnd, bool useGems, int gemOffer)
    {
        if (!hasNextLevel)
            Ui.PopMessage(Strings.cur["card_is_max_level"]);
        else if (!hasEnoughCardsToUpgrade)
            OfferChests(onEnd);
        else if (useGems && !isUpgrading)
            GemOffer.Accept(gemOffer, () => UpgradeInstantly(gemOffer), onEnd);
        else if (Player.upgradingCard.card is not null)
            Player.upgradingCard.OfferToFinish("another_card_is_upgrading_complete", onEnd);
        else if (!hasEnoughCoinsToUpgrade)
            OfferMissingCoins(onEnd);
        else
        {
            if (SquadWarning() is { } warning)
                Ui.PopYesNoAlert(Strings.cur["note"], warning, Strings.cur["upgrade"], Begin);
            else
                Begin();
            return true;
        }
        return false;

        void Begin()
        {
            StartUpgradeOperation();
            onEnd();
        }
    }

    /// <summary>Pays the coins and starts the timer. The copies are spent when the card is collected.</summary>
    public void StartUpgradeOperation()
    {
        var start = GameClock.Now;
        Player.upgradingCard = new() { card = this, upgradeStartTime = start };
        if (MainMenuServiceLocator.HasMenu)
            MainMenuServiceLocator.mainMenuManager.NavigateTo(MainMenuManagerV2.ShopPanelAnchor.upgradingCard);
        Player.Coins -= coinRequiredToLevelUp;
        DeselectCard();
        BackendManager.StartUpgradingCard(cardID, cardType, start, OnUpgradeStarted);
    }

    /// <summary>The celebration reads the old level, so it opens first.</summary>
    internal void LevelUp()
    {
        MainMenuServiceLocator.mainMenuManager.cardLevelUpPanel.OpenPanel(this);
        TakeNextLevel();
    }

    internal void TakeNextLevel() =>
        SetLevelAndCollectedCardAmount(level + 1, collectedCardAmount - cardsRequiredToLevelUp);

    static void OfferChests(Action onEnd) =>
        Ui.PopYesNoAlert(
            "",
            Strings.cur["not_enough_cards"],
            Strings.cur["visit_shop"],
            () =>
            {
                onEnd();
                MainMenuServiceLocator.mainMenuManager.NavigateTo(MainMenuManagerV2.ShopPanelAnchor.chests);
            }
        );

    void UpgradeInstantly(int gemOffer)
    {
        BackendManager.UpgradeCardInstantlyUsingGems(
            cardID,
            gemOffer,
            (ownedCards, achievements, quests, snapshot) =>
            {
                Player.SetAllOwnedCardsData(ownedCards);
                Store.ApplyProgress(achievements, quests, snapshot);
            }
        );
        LevelUp();
    }

    void OfferMissingCoins(Action onEnd)
    {
        var missing = coinRequiredToLevelUp - Player.Coins;
        var gems = Rules.generalRules.CoinsToGems(missing);
        GemOffer.Ask("buy_missin_coins", gems, Buy, onEnd);

        void Buy()
        {
            Player.Diamonds -= gems;
            Player.Coins += missing;
            StartUpgradeOperation();
        }
    }

    /// <summary>Null unless the upgrade would take a hero out of the squad.</summary>
    string? SquadWarning() =>
        this switch
        {
            WeaponCard { isSelected: true, ownerCharacter: { } hero }
                when !hero.weaponsOwned.Any(other => other != this && other.isOwned) => Strings.Format(
                "weap_and_char_wont_be_usable",
                hero.cardName,
                cardName,
                timeRequiredToLevelUpString
            ),
            CharacterCard { isSelected: true } => Strings.Format(
                "weap_wont_be_usable",
                cardName,
                timeRequiredToLevelUpString
            ),
            _ => null,
        };

    void OnUpgradeStarted(SyncData? snapshot)
    {
        ServiceLocator.notificationManager.CreateNotification(
            Strings.Format("notif_card_upgraded", cardName),
            NotificationManager.NotificationType.upgradeCompleted,
            (long)timeSpanRequiredToLevelUp.TotalSeconds
        );
        Analytics.LogEvent("CardStartedToLevelUp", ("CardID", cardID), ("Level", level));
        Store.SyncData(snapshot);
    }
}
