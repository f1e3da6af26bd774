/*
 * Decides whether the shop's tab carries its "!" badge. It compares the stored last visit with the
 * last daily reset, at start and on each change of the daily data, and hides the badge when the
 * shop gets focus.
 */
using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Game.Progression;

/// <summary>The dot on the shop's tab, which announces deals that the player has not seen.</summary>
public sealed class ShopTab_Notification : Component
{
    public ShopTab_Notification() => Kit.Badge(Kit.Text("!", 34)).Node.Attach(this);

    protected override bool TakesFrames => false;

    public void ShopTab_Notification_playerDailyShopDataChanged() =>
        Node.Active =
            MainMenuServiceLocator.mainMenuManager.currentPanel != MainMenuPanel.Shop
            && ShopPanel.LastSeen < Store.playerDailyShopData.lastResetTime;

    protected override void OnStart()
    {
        ShopTab_Notification_playerDailyShopDataChanged();
        Store.playerDailyShopDataChanged.Add(this, ShopTab_Notification_playerDailyShopDataChanged);
        MainMenuServiceLocator.mainMenuManager.focusedPanelChangedEvent.Add(
            this,
            panel => Node.Active &= panel != MainMenuPanel.Shop
        );
    }
}
