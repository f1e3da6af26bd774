/*
 * Links the shop page to the menu's tab bar and records when the player last had the shop in
 * focus. Init makes the tab follow the menu's focus event, and its callback refreshes the button
 * and the time. ShopTab_Notification compares that time with the last daily reset.
 */
using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Game.Progression;

/// <summary>The shop tab: its shelves, its button in the tab bar, and when the player last saw it.</summary>
public sealed partial class ShopPanel : Component
{
    const string LastSeenKey = "last_daily_shop_seen";

    /// <summary>
    /// With nothing stored this is DateTime.MinValue, so a first-time player counts as not having
    /// seen the deals.
    /// </summary>
    internal static DateTime LastSeen => StoredSettingsExtended.GetDateTime(LastSeenKey, DateTime.MinValue);

    internal static ShopRules Rules => ServiceLocator.playerDataManager.gameRules.shopRules;

    public ShopPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        Tab.Follow(
            focusedPanelChangedEvent,
            MainMenuPanel.Shop,
            () =>
            {
                UpdateTabButton();
                UpdateLastShopSeenTime();
            }
        );
        return this;
    }

    public void UpdateTabButton() => Tab.Show();

    public void UpdateLastShopSeenTime()
    {
        if (Tab.isFocusedTab)
            StoredSettingsExtended.SetDateTime(LastSeenKey, GameClock.Now);
    }
}
