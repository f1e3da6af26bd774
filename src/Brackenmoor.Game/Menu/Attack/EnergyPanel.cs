/*
 * Init draws the current energy and starts a timer that calls RefreshEnergyVisual each second.
 * That updates both countdowns, but redraws and animates the bar only when the amount has changed.
 * OnFrame separately chooses between the attack and the ad button. Both compare against
 * energyVisualValue, the amount last drawn, which ShowAmount alone writes.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The energy bar with its countdowns. It also decides whether the attack button or the ad button is shown.</summary>
public sealed partial class EnergyPanel : Component
{
    const float FlashSeconds = 0.1f;
    const float PunchAmount = 0.2f;
    const float PunchSeconds = 0.2f;

    static readonly Color NormalTint = Constants.cardColorNormal;
    static readonly Color EmptyTint = Constants.cardColorGray;
    static readonly Color GainTint = new(1, 1, 0.5f);

    readonly Wait wait = Wait.Seconds(1);
    Routine? refresh;
    int energyVisualValue;
    ButtonState buttonState;

    public enum ButtonState
    {
        readyToAttack = 0,
        readyToWatchAd = 1,
        nothing = 2,
    }

    public int maxEnergy => Rules.maxEnergy;
    public DateTime lastenergyAdWatchTime => Player.lastEnergyAdWatchTime;
    public TimeSpan energyAdWatchRefreshTime => Rules.energyAdRefreshTime;

    static GeneralRules Rules => ServiceLocator.playerDataManager.gameRules.generalRules;

    /// <summary>
    /// Falls below zero once the wait is over: with a wait of 30 minutes and an ad 40 minutes ago
    /// it is -10 minutes. That hides the countdown and lets OnFrame offer an ad.
    /// </summary>
    TimeSpan UntilNextAd => energyAdWatchRefreshTime - lastenergyAdWatchTime.TimeSince();

    public EnergyPanel Init()
    {
        ShowAmount(Player.energy.GetCurrentEnergy());
        icon.Color = energyVisualValue > 0 ? NormalTint : EmptyTint;
        refresh = Every(wait, RefreshEnergyVisual);
        AddDividers();
        // buttonState already has this value by default, so OnFrame would see no change; this call
        // is what first sets the visibility of both nodes.
        ShowButton(ButtonState.readyToAttack);
        return this;
    }

    public void RefreshEnergyVisual()
    {
        var energy = Player.energy.GetCurrentEnergy();
        var period = Rules.energyRefreshTime;
        // The remainder drops whole periods, so lastEnergyTime need not be up to date: 23 minutes
        // at a period of 10 leave a progress of 3 and a countdown of 7. The period must not be
        // zero.
        var progress = new TimeSpan(Player.energy.lastEnergyTime.TimeSince().Ticks % period.Ticks);
        ShowCountdown(nextEnergyTextPanel, nextEnergyTextField, energy < maxEnergy ? period - progress : TimeSpan.Zero);
        ShowCountdown(nextAdTextPanel, nextAdTextField, energy == 0 ? UntilNextAd : TimeSpan.Zero);
        if (energy == energyVisualValue)
            return;

        var isGain = energy > energyVisualValue;
        ShowAmount(energy);
        // Earlier flashes and punches carry this id. Finishing them first keeps punches from
        // piling up and an old flash from overwriting the empty tint.
        Tween.Complete(this);
        Flash(barFill, isGain ? GainTint : EmptyTint);
        if (isGain)
            Flash(icon, GainTint);
        else if (energy == 0)
            icon.Color = EmptyTint;
        bar.PunchScale(isGain ? PunchAmount : -PunchAmount, PunchSeconds).Id(this);
    }

    // Being hidden, as during the menu's tour, stops the timer.
    protected override void OnEnable()
    {
        // Null until Init has started the first timer, so enabling the node earlier does not start
        // a second one.
        if (refresh is not null)
            refresh = Every(wait, RefreshEnergyVisual);
    }

    protected override void OnFrame()
    {
        // Goes by the amount drawn, not the record, so the button changes together with the bar.
        var offersAd =
            energyVisualValue == 0
            && UntilNextAd < TimeSpan.Zero
            && (Player.ads_removed || AdManager.IsReady(AdManager.AdType.FreeEnergy));
        var due = offersAd ? ButtonState.readyToWatchAd : ButtonState.readyToAttack;
        if (due != buttonState)
            ShowButton(due);
    }

    static void ShowCountdown(Node panel, Label text, TimeSpan left)
    {
        panel.Active = left > TimeSpan.Zero;
        if (panel.Active)
            text.Text = left.ToStringGame(2, shortString: true);
    }

    void Flash(Image image, Color tint) => image.TweenColor(from: NormalTint, to: tint, FlashSeconds).Yoyo(2).Id(this);

    void ShowAmount(int energy)
    {
        energyVisualValue = energy;
        energyAmountText.Text = $"{energy}/{maxEnergy}";
        bar.Value = (float)energy / maxEnergy;
    }

    void ShowButton(ButtonState state)
    {
        buttonState = state;
        attackButton.Node.Active = state == ButtonState.readyToAttack;
        energyAdButton.Node.Active = state == ButtonState.readyToWatchAd;
    }
}
