/*
 * Drives the win screen from its opening to the claimed bonus. OpenWon fills the panel; the open
 * button's click then reveals the cards, swaps that button for the way home and hands over to the
 * subclass through OnOpenCardsClicked. The subclass decides when the bonus jumps and when it is
 * claimed. Both jumps are tweens found by id, which OpenWon creates.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>What the raid's and the tutorial's win panels share: the cards to open, and a bonus to claim.</summary>
public abstract partial class WinPanel : ResultPanel
{
    const string BonusButtonJump = "bonusButtonJump";
    const string OpenButtonJump = "openButtonJump";

    public bool bonusButtonJumping { get; private set; }

    protected bool IsBonusClaimed { get; private set; }

    /// <summary>The reveal of the raid's cards has begun.</summary>
    protected abstract void OnOpenCardsClicked();

    /// <summary>
    /// Call it once per panel: each call adds another click handler to the open button.
    /// </summary>
    protected void OpenWon(ResultSummary summary, int rankEarned, bool conquer, Dictionary<string, int> newCards)
    {
        Open(summary, "+", rankEarned, tune: MusicName.winMusic);
        (conqueredText.Node.Active, youWinText.Node.Active) = (conquer, !conquer);
        enemiesKilledRow.GreyUnlessComplete(summary.Enemies);
        watchTowerDestroyedRow.GreyUnlessComplete(summary.Towers);
        buildingsDestroyedRow.GreyUnlessComplete(summary.Buildings);
        ShowWayOn(cardsToOpen: newCards.Count > 0);
        ShowBonusClaimed(false);

        // Paused until SetBonusJumping(true), while the open button jumps at once.
        Jump(bonusSpring).Id(BonusButtonJump).Paused();
        Jump(openSpring).Id(OpenButtonJump);
        watchAdButton.onPress.SetListener(static () => Tween.Pause(BonusButtonJump));
        // A press leaves the flag alone, so a jumping bonus plays on and a resting one goes back
        // to its start.
        watchAdButton.onRelease.SetListener(() => SetBonusJumping(bonusButtonJumping));
        openCardsButton.onPress.SetListener(static () => Tween.Pause(OpenButtonJump));
        openCardsButton.onRelease.SetListener(static () => Tween.Play(OpenButtonJump));
        openCardsButton.onClick.Add(() =>
        {
            Reveal(newCards, summary.coinsRaided);
            ShowWayOn(cardsToOpen: false);
            OnOpenCardsClicked();
        });
    }

    protected void Reveal(Dictionary<string, int> cards, int coins)
    {
        cardOpener.OpenPanel();
        StartReveal(cards, coins);
    }

    /// <summary>
    /// Leaves OpenPanel to the caller; Reveal does both.
    /// </summary>
    protected void StartReveal(Dictionary<string, int> cards, int coins) =>
        cardOpener.StartOpeningCards(cards, didNewCardsDataProcessedInClient: true, coins, gemsToOpen: 0);

    /// <summary>
    /// Stops by rewinding, not pausing, so the button isn't left at a size between 1 and 1.08.
    /// </summary>
    protected void SetBonusJumping(bool jumping)
    {
        bonusButtonJumping = jumping;
        if (jumping)
            Tween.Play(BonusButtonJump);
        else
            Tween.Rewind(BonusButtonJump);
    }

    /// <summary>
    /// Turns the jump off in either case and, if unclaimed, makes the button clickable. A caller
    /// that wants otherwise must set that afterwards.
    /// </summary>
    protected void ShowBonusClaimed(bool claimed)
    {
        IsBonusClaimed = claimed;
        watchAdButton.interactable = !claimed;
        watchAdButtonText.Text = Strings.cur[claimed ? "win_pan_bonus_claimed" : "win_pan_get_bonus"];
        bonusTextBG.Color = bonusPanelBG.Color = Constants.cardColorNormal;
        bonusTextField.Alpha = claimed ? 1 : UnclaimedAlpha;
        SetBonusJumping(false);
    }

    /// <summary>
    /// Shows just one of the two, so nobody goes home past unopened cards.
    /// </summary>
    void ShowWayOn(bool cardsToOpen) =>
        (openCardsButton.Node.Active, goHomeButton.Node.Active) = (cardsToOpen, !cardsToOpen);
}
