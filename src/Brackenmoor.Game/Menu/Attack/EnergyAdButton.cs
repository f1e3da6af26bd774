/*
 * A tap grants the energy at once, shows an ad, or reports that none is ready. The first two
 * routes meet in OnAdWatched, which tells the back end; OnEnergyGranted then takes in the reply
 * and redraws the bar. The buttons' locks and Store.isAdWatching are set before an ad and undone
 * in OnAdOver, with or without a reward.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Refills the energy for an ad, or at once for a player who has had the ads removed.</summary>
public sealed class EnergyAdButton : Component
{
    readonly EnergyPanel energyPanel;
    readonly JuicyButton attackButton;
    readonly JuicyButton adButton;

    /// <summary>Attaches itself to the ad button.</summary>
    public EnergyAdButton(EnergyPanel energyPanel, JuicyButton attackButton, JuicyButton adButton)
    {
        (this.energyPanel, this.attackButton, this.adButton) = (energyPanel, attackButton, adButton);
        adButton.With(adIcon.At(Anchor.TopRight, -34, -26)).Node.Attach(this);
    }

    public Node adIcon { get; } = Kit.Icon("ad", 72).Rotated(-10);

    public void OnAdWatched()
    {
        OnAdOver();
        ServiceLocator.generalUIManager.ShowWaitingCircle();
        try
        {
            BackendManager.EnergyAdWatched(OnEnergyGranted);
        }
        catch
        {
            // Otherwise only OnEnergyGranted hides the circle, so a call that throws must take it
            // down before the error travels on.
            ServiceLocator.generalUIManager.HideWaitingCircle();
            throw;
        }
    }

    protected override void OnCreate() => adButton.onClick.SetListener(OnTap);

    protected override void OnEnable() => adIcon.Active = !Player.ads_removed;

    void OnTap()
    {
        if (Player.ads_removed)
            OnAdWatched();
        else if (AdManager.IsReady(AdManager.AdType.FreeEnergy))
        {
            // Keeps a second tap from starting another ad, or a raid, while this one runs.
            attackButton.interactable = adButton.interactable = false;
            Store.isAdWatching = true;
            AdManager.ShowAd(AdManager.AdType.FreeEnergy, OnAdWatched, onNoReward: OnAdOver);
        }
        else
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["no_ready_ads"]);
    }

    void OnAdOver()
    {
        attackButton.interactable = adButton.interactable = true;
        Store.isAdWatching = false;
    }

    void OnEnergyGranted(SyncData? snapshot)
    {
        // Without a snapshot the energy stays as it was, but the watch time below still moves and
        // restarts the wait for the next ad.
        if (snapshot is not null)
            Player.energy = snapshot.energy;
        Player.lastEnergyAdWatchTime = GameClock.Now;
        // The reply can arrive after the panel is gone; the record and the notification are
        // updated all the same.
        if (energyPanel.Exists)
            energyPanel.RefreshEnergyVisual();
        EnergyNotification.Schedule(Player.energy.GetCurrentEnergy());
        ServiceLocator.generalUIManager.HideWaitingCircle();
    }
}
