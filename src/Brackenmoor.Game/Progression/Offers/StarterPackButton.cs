/*
 * Shows the time left of the starter offer on a button that opens its popup. Init decides whether
 * the button appears and starts a tick each second, which renews the time and hides the button
 * when the offer ends.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>Counts the starter offer down and opens it. It shows only while the offer runs.</summary>
public sealed class StarterPackButton : Component
{
    readonly StarterPackPop starterPackPop;

    public StarterPackButton(StarterPackPop starterPackPop)
    {
        this.starterPackPop = starterPackPop;
        button = Kit.Pressable(
            size: new(170, 190),
            Kit.Rays(190, Palette.Gold).At(0, 26),
            Kit.Decoration("menu/packs/offer_starter").Sized(176, 120).At(0, 32),
            Kit.Text(Strings.cur["offer_starter"], 28, Palette.Gold).Sized(170, 34).At(0, -32),
            Kit.Pill(new(150, 44), timeLeftTextField).At(0, -72)
        );
        Node.Add(button);
    }

    public JuicyButton button { get; }

    public Label timeLeftTextField { get; } = Kit.Text(size: 28);

    public void Init()
    {
        // Ends the ticks of an earlier call. Tick looks only at the clock, so one left running
        // would bring the button back after a purchase.
        StopRoutines();
        Node.Active = !Player.starter_pack_purchased && StarterOffer.IsRunning;
        if (!Node.Active)
            return;
        button.onClick.SetListener(starterPackPop.OpenPanel);
        Every(Constants.oneSecond, Tick);
    }

    protected override void OnCreate() => Init();

    void Tick()
    {
        timeLeftTextField.Text = StarterOffer.Countdown;
        // With exactly zero left the offer still counts as running, so 00:00:00 can be seen before
        // the button goes.
        Node.Active = StarterOffer.IsRunning;
    }
}
