/*
 * Offers the gem completion of whatever upgrade Player holds at the time of the click or refresh,
 * as nothing is cached here. Init connects the click, and the owner has to call UpdateVisuals
 * whenever the price may have changed.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A button, for any screen, that offers to finish the running upgrade for gems.</summary>
public sealed class UpgradingTroopCompleteNowButton : Component
{
    readonly Button button = new();

    public UpgradingTroopCompleteNowButton()
    {
        Node.Attach(button);
        Node.Sized(460, 92).Add(new Image(Kit.Toned("button", Tone.Purple)).Fill(), textField.Fill(20, 0, 20, 12));
    }

    public Label textField { get; } = Kit.Text(size: 38);

    static CardUpgradeData Upgrade => Player.upgradingCard;

    public UpgradingTroopCompleteNowButton Init()
    {
        button.Clicked.Add(OnClick);
        return this;
    }

    public void OnClick() => Upgrade.OfferDiamondComplete();

    public void UpdateVisuals()
    {
        var gems = Upgrade.diamondEquivalent;
        // A price of 0 hides the whole node, so showing it again depends on a later call from the
        // owner.
        Node.Active = gems > 0;
        textField.Text = Strings.Format("upgrading_card_complete_now", gems);
    }
}
