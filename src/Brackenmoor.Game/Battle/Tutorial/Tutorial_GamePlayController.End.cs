/*
 * Ends the battle once it is cleared. After a countdown, CompleteAttack slows the clock and hooks
 * the coach to the win panel's signals, before ShowWin opens that panel. From then on the panel
 * leads: it signals when a button's turn has come, and AskForClick points the coach at it.
 */
namespace Brackenmoor.Game.Battle;

// The win, whose figures are fixed, and the last lesson: opening the rewards.
public sealed partial class Tutorial_GamePlayController
{
    const int CupsEarned = 10;
    const int BonusCoins = 25;

    /// <summary>Canvas units that the mask's hole leaves around a button.</summary>
    const float ButtonMargin = 40;

    readonly Dictionary<string, int> cardsToDrop = new() { ["ArcherW0"] = 2, ["ArcherW2"] = 1 };
    readonly Dictionary<string, int> cardsFromAd = new() { ["AssassinW0"] = 1 };

    /// <summary>
    /// Not an iterator, so the hint goes at the call itself, not at the countdown's first step.
    /// </summary>
    IEnumerator<Wait> WaitAndCompleteAttack(int waitTime)
    {
        HideHint();
        return CountDownToEnd(waitTime, CompleteAttack);
    }

    void CompleteAttack()
    {
        // A second pass would add the listeners below twice.
        if (gameOver)
            return;
        gameOver = true;
        SlowToStandstill().OnComplete(ShowWin);
        gameWinPanel.openCardsButton.onClick.Add(HideHint);
        gameWinPanel.watchAdButton.onClick.Add(HideHint);
        gameWinPanel.onPanelOpened.Add(() =>
        {
            AskForClick(gameWinPanel.openCardsButton, "tut_7_congrat");
            currentTutorialStep = TutorialStep.OpenBonusCards;
        });
        gameWinPanel.onCardsOpened.Add(() => AskForClick(gameWinPanel.watchAdButton, "tut_8_getbonus"));
        // OnTap and OnHold answer to neither this step nor the next, so the field takes no more
        // orders.
        currentTutorialStep = TutorialStep.OpenCards;
        Analytics.LogEvent("Tutorial_Step_Game_Win_Completed");
    }

    /// <summary>
    /// The figures must agree with the drops: 250 + 10 + 25 + 15 = 300 coins, and 2 + 1 cards by
    /// rarity for the 3 in cardsToDrop.
    /// </summary>
    void ShowWin() =>
        gameWinPanel.Init(
            new()
            {
                starsEarned = 3,
                coinsRaided = chestGold + quarterGold + totalEnemyGold + watchTowerGold,
                cardsRaided = [2, 1, 0, 0],
                coinsBonus = BonusCoins,
                cardsBonus = [1, 0, 0, 0],
                Enemies = new(totalEnemyCount, totalEnemyCount),
                Towers = new(1, 1),
                Buildings = new(3, 3),
            },
            CupsEarned,
            conquer: true,
            cardsToDrop,
            cardsFromAd
        );

    void AskForClick(Node button, string textKey)
    {
        coach.ShowMessage(Strings.cur[textKey], raised: true);
        coach.FocusOnPlace(button.Position, holeSize: button.Size + new Vector2(2 * ButtonMargin));
    }
}
