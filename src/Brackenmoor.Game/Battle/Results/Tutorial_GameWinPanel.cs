/*
 * Works as a chain of clicks and signals. Init opens the panel and locks its buttons, and OnOpened
 * starts the chain when the opening tween completes. The click handlers, run by WinPanel for the
 * cards and set in Init for the bonus, carry it on, and the closing of each reveal raises a signal
 * of its own.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>The tutorial's win. It needs no ad and no back end, and frees its buttons in turn: cards, bonus, home.</summary>
public sealed class Tutorial_GameWinPanel : WinPanel
{
    public Tutorial_GameWinPanel()
    {
        damageBoard.Node.Active = false;
        showcaseSlot.Add(Kit.Decoration("menu/villages/village.0").Fill(margin: 14));
        emblemSlot.Add(Kit.Icon("gift", 112));
        HideAdIcon();
    }

    public Signal onPanelOpened { get; } = new();

    public Signal onCardsOpened { get; } = new();

    public Signal onBonusOpened { get; } = new();

    public Tutorial_GameWinPanel Init(
        ResultSummary summary,
        int rankEarned,
        bool conquer,
        Dictionary<string, int> newCards,
        Dictionary<string, int> bonusCards
    )
    {
        OpenWon(summary, rankEarned, conquer, newCards);
        // Must follow OpenWon, whose ShowBonusClaimed(false) makes the bonus button clickable.
        // With no newCards the open button would be hidden, and nothing would free the bonus.
        watchAdButton.interactable = openCardsButton.interactable = goHomeButton.interactable = false;
        watchAdButton.onClick.Add(() =>
        {
            Reveal(bonusCards, summary.coinsBonus);
            // Locks the bonus button, so a second click can't reveal the bonus again.
            ShowBonusClaimed(true);
            cardOpener.OnClosed.SetListener(onBonusOpened.Raise);
            goHomeButton.interactable = true;
        });
        return this;
    }

    protected override void OnOpened()
    {
        onPanelOpened.Raise();
        openCardsButton.interactable = true;
    }

    protected override void OnOpenCardsClicked()
    {
        watchAdButton.interactable = true;
        SetBonusJumping(true);
        cardOpener.OnClosed.SetListener(onCardsOpened.Raise);
    }
}
