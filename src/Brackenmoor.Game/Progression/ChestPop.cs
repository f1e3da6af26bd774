using System.Collections.Immutable;
using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>A pop-up that shows what a chest holds and at what odds, above the button that opens the chest.</summary>
public abstract partial class ChestPop : Popup
{
    protected ChestPop(int chestRarity, UnopenedCardsPanel reveal)
        : base(ShowySeconds) => (this.chestRarity, unopenedCardsPanel) = (chestRarity, reveal);

    /// <summary>Which chest of its family it serves, from 0.</summary>
    public int chestRarity { get; }

    protected UnopenedCardsPanel unopenedCardsPanel { get; }

    public virtual void OpenPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        Open();
    }

    /// <param name="chances">By card rarity.</param>
    protected void ShowContents(ShopRules.ChestContents contents, ImmutableArray<float> chances)
    {
        coinAmountTextField.Text =
            $"{contents.coin_amount[0].ToStringWithCommas()}-{contents.coin_amount[1].ToStringWithCommas()}";
        cardAmountTextField.Text = $"{contents.card_amount}";
        silverChanceTextField.Text = Percent(chances[1]);
        goldChanceTextField.Text = Percent(chances[2]);
        epicChanceTextField.Text = Percent(chances[3]);
    }

    // Seven digits are all that a float can vouch for; more would show its rounding error.
    static string Percent(float chance) => (chance * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
