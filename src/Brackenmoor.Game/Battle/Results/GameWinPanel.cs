/*
 * Shows a won raid and lets the player claim the league bonus, by watching an ad or at once if ads
 * were removed. Init fills the panel and picks what the bonus button does. Both ways lead to
 * OnAdWatched, which shows the bonus as claimed, asks the back end for it and reveals the cards
 * and coins from the reply.
 */
using static Brackenmoor.Game.Core.ServiceLocator;

namespace Brackenmoor.Game.Battle;

/// <summary>A won raid or a conquest, with the league's bonus for an ad.</summary>
public sealed class GameWinPanel : WinPanel
{
    readonly LeagueIcon leagueIcon = new(size: 124);
    bool conquer;

    public GameWinPanel() => emblemSlot.Add(leagueIcon);

    static bool CanClaimBonus => Player.ads_removed || AdManager.IsReady(AdManager.AdType.WinBonus);

    /// <param name="newCards">Copies by card id, which the player's collection counts by the time they are opened.</param>
    public GameWinPanel Init(
        ResultSummary summary,
        int rankEarned,
        bool conquer,
        Dictionary<string, int> newCards,
        int league
    )
    {
        // Kept for OnOpened, which gets no arguments, and set before the panel is opened.
        this.conquer = conquer;
        OpenWon(summary, rankEarned, conquer, newCards);
        leagueIcon.Init(league);
        if (Player.ads_removed)
            HideAdIcon();
        watchAdButton.onClick.SetListener(Player.ads_removed ? OnAdWatched : WatchAd);
        // The bonus button jumps at once only if there are no new cards to open first. Otherwise
        // OnOpenCardsClicked sets it jumping later.
        if (CanClaimBonus)
            SetBonusJumping(newCards.Count == 0);
        else
            ShowBonusUnavailable();
        return this;
    }

    /// <summary>Claims the bonus.</summary>
    public void OnAdWatched()
    {
        var waitingCircle = generalUIManager.ShowWaitingCircle();
        playerDataManager.isAdWatching = false;
        try
        {
            // The opener and the claimed state are shown before the back end has answered. If an
            // exception lands in the catch below, both are taken back so that the bonus can be
            // claimed again.
            cardOpener.OpenPanel();
            ShowBonusClaimed(true);
            TarvoDebug.Log("Bonus ad watched in client");
            BackendManager.BonusAdWatched(
                (bonus, achievements, snapshot) =>
                {
                    TarvoDebug.Log("Bonus ad watched in server");
                    Player.SetAllOwnedCardsData(bonus.owned_cards);
                    playerDataManager.StoreProgress(achievements, quests: null);
                    // The panel may be gone when the reply comes. The cards and the progress are
                    // stored either way, and only the reveal is skipped.
                    if (Exists)
                        StartReveal(bonus.new_cards, bonus.new_coins);
                    playerDataManager.SyncData(snapshot);
                    waitingCircle.Hide();
                }
            );
        }
        catch (Exception fault)
        {
            Log.Error("The league bonus could not be claimed.", fault);
            waitingCircle.Hide();
            cardOpener.ClosePanel();
            ShowBonusClaimed(false);
        }
    }

    protected override void OnOpenCardsClicked() => SetBonusJumping(!IsBonusClaimed && CanClaimBonus);

    protected override void OnOpened()
    {
        // The flag is set before the alert, so the first conquest is celebrated only once.
        if (!conquer || Player.conquered_first_village)
            return;
        Player.conquered_first_village = true;
        generalUIManager.PopOkAlert(
            Strings.cur["first_conquer_completed_alert_title"],
            Strings.cur["first_conquer_completed_alert_text"],
            Strings.cur["ok"]
        );
    }

    void WatchAd()
    {
        // Marks that an ad is running. OnAdWatched clears the mark when the ad was watched, and
        // the last callback clears it otherwise.
        playerDataManager.isAdWatching = true;
        AdManager.ShowAd(AdManager.AdType.WinBonus, OnAdWatched, static () => playerDataManager.isAdWatching = false);
    }

    void ShowBonusUnavailable()
    {
        watchAdButton.interactable = false;
        watchAdButtonText.Text = Strings.cur["win_pan_bonus_no_ad"];
        bonusTextBG.Color = bonusPanelBG.Color = Constants.cardColorGray;
    }
}
