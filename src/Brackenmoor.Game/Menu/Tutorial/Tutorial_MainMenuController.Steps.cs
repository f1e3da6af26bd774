/*
 * Chains the tour's steps as callbacks: each asks for one click through ForceClickItem, or waits
 * for a signal or a time, and names the step that follows. OnStart enters at AskToOpenVillagesTab;
 * the path then runs through the taxes, selecting weapon 1, upgrading weapon 0 and collecting it,
 * to the attack button. Buttons are passed as functions, because they are looked up anew every
 * frame. A step that finds its precondition missing calls GiveUp, which frees the menu.
 */
namespace Brackenmoor.Game.Menu;

// The tour, in its order.
public sealed partial class Tutorial_MainMenuController
{
    bool isIwantToSelectDone;

    static CardInfoPanel CardInfo => MainMenuServiceLocator.cardInfoPanel;

    JuicyButton villagesTab => menu.villagesPanelButton;
    JuicyButton squadTab => menu.squadPanelButton;
    JuicyButton attackButton => menu.attackButton.attackButton;
    TroopsPanel troopsPanel => menu.TroopsPanel;

    VillageCardVisuals? FirstVillage => menu.villagesPanel.instantiatedVillageCardVisuals[0];

    /// <summary>
    /// Null when the list is too short: with one card, index 1 finds none. FollowTarget then keeps
    /// looking until the patience of 2 seconds runs out.
    /// </summary>
    JuicyButton? WeaponButton(int index) =>
        menu.squadPanel.instantiatedWeaponCards is var cards && index < cards.Count ? cards[index].button : null;

    /// <summary>A click on a card that is still upgrading would offer to finish it for gems.</summary>
    JuicyButton? FinishedUpgradeButton() =>
        Player.upgradingCard is { card: not null, isUpgradeComplete: true }
            ? troopsPanel.upgradingCardRow.instantiatedCardVisual?.button
            : null;

    void AskToOpenVillagesTab() =>
        ForceClickItem(() => villagesTab, Strings.cur["tut_9_check_vill"], WaitForVillagesTabOpen);

    /// <summary>
    /// The signal has to come within 2 seconds of the click on the tab, or OnFrame gives up.
    /// </summary>
    void WaitForVillagesTabOpen() => BlockUntil(menu.focusedPanelChangeAnimCompletedEvent, ShowVillagesTabInfo);

    void ShowVillagesTabInfo()
    {
        if (FirstVillage?.VillageIconRenderer.Node is not { } icon)
        {
            GiveUp();
            return;
        }
        Present(icon, Strings.cur["tut_10_exp_vill"], showFinger: false);
        TapToContinue(AskToCollectCoins);
    }

    void AskToCollectCoins()
    {
        // Present shows a text only while none is up, so the last message must go first, or the
        // next step's would be skipped.
        coach.HideFocusOnPlace();
        coach.HideMessage();
        ForceClickItem(
            () => FirstVillage?.collectCoinsButton,
            Strings.cur["tut_11_coll_taxes"],
            NavigateToSquadPanelToCheckNewBow
        );
    }

    void NavigateToSquadPanelToCheckNewBow() =>
        ForceClickItem(() => squadTab, Strings.cur["tut_12_check_bow"], WaitForSquadPanelOpen);

    void WaitForSquadPanelOpen() => BlockUntil(menu.focusedPanelChangeAnimCompletedEvent, AskToClickBow1Card);

    void AskToClickBow1Card()
    {
        if (isIwantToSelectDone)
            return;
        isIwantToSelectDone = true;
        ForceClickItem(() => WeaponButton(1), Strings.cur["tut_13_use_bow"], WaitForCardInfoPanelForBow1ToOpen);
    }

    void WaitForCardInfoPanelForBow1ToOpen() =>
        BlockUntil(CardInfo.onPanelOpenAnimCompleted, AskToSelectBow1OnInfoPanel);

    void AskToSelectBow1OnInfoPanel() =>
        ForceClickItem(() => CardInfo.selectButton, Strings.cur["tut_14_select_bow"], AskToClickBow0Card);

    void AskToClickBow0Card() =>
        ForceClickItem(() => WeaponButton(0), Strings.cur["tut_15_upg_bow"], WaitForCardInfoPanelForBow0ToOpen);

    void WaitForCardInfoPanelForBow0ToOpen() =>
        BlockUntil(CardInfo.onPanelOpenAnimCompleted, AskToClickUpgradeBow0Button);

    void AskToClickUpgradeBow0Button() =>
        ForceClickItem(() => CardInfo.upgradeNormalButton, Strings.cur["tut_16_hit_upg_btn"], WaitForUpgradeComplete);

    void WaitForUpgradeComplete()
    {
        // Without a card the click has started no upgrade, and there would be nothing to collect
        // later.
        if (Player.upgradingCard.card is null)
        {
            GiveUp();
            return;
        }
        var seconds = Rules.upgradeRules[0].timeRequired[0];
        // The wait is added to the patience, or OnFrame would give up in the middle of it. For 10
        // seconds the patience is 12, and the next step begins at 10.
        Block(extraSeconds: seconds);
        After(Wait.Seconds(seconds), AskToCollectUpgradedCard);
    }

    void AskToCollectUpgradedCard() =>
        ForceClickItem(FinishedUpgradeButton, Strings.cur["tut_17_coll_bow"], WaitForUpgradedCardInfoPanelToClose);

    void WaitForUpgradedCardInfoPanelToClose()
    {
        // WaitFor leaves input free, so that the panel can be closed, but then no patience runs
        // either. If the panel were closed already, the tour could wait forever, hence the check.
        if (!menu.cardLevelUpPanel.isClosed)
            WaitFor(menu.cardLevelUpPanel.onPanelClosed, AskToGoToSquadPanelToRaid);
        else
            GiveUp();
    }

    void AskToGoToSquadPanelToRaid() =>
        ForceClickItem(() => squadTab, Strings.cur["tut_18_learned_basics"], AskToClickAttackButton);

    void AskToClickAttackButton() =>
        ForceClickItem(() => attackButton, Strings.cur["tut_19_good_luck"], () => IsGuiding = false);
}
