/*
 * Shows the daily free chest as available or collected, following the store's daily shop data.
 * Init sets text, tint and click together, so it can run again after each data change.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The chest that is free once a day.</summary>
public sealed class ShopButton_FreeChest(ChestInfoPop chestInfoPopRef) : ShopTile(chestInfoPopRef)
{
    public ChestInfoPop chestInfoPopRef { get; } = chestInfoPopRef;

    public ShopButton_FreeChest Init()
    {
        if (Store.playerDailyShopData.collected_free_chest)
        {
            ShowTaken("collected", originalColor.Set(b: 0));
            button.onClick.SetListener(TellWhenItReturns);
        }
        else
        {
            (priceTextField.Text, priceTextField.Color) = (Strings.cur["free"], Color.White);
            Tint(originalColor);
            // The label, colour and tint above undo what ShowTaken left, which matters when a new
            // day makes a collected chest free again.
            button.onClick.SetListener(() => chestInfoPopRef.Init());
        }
        return this;
    }

    public void OnShopDataChanged() => Init();

    protected override void OnStart()
    {
        Store.playerDailyShopDataChanged.Add(this, OnShopDataChanged);
        Init();
    }

    /// <summary>
    /// Reads the remaining time at the click, so the message is current even if the tile was drawn
    /// hours ago.
    /// </summary>
    static void TellWhenItReturns() =>
        ServiceLocator.generalUIManager.Refuse(
            Strings.Format(
                "free_chest_will_be_avail_after",
                Store.playerDailyShopData.timeLeftForNextReset.ToStringGame(maxStrings: 2, shortString: false)
            )
        );
}
