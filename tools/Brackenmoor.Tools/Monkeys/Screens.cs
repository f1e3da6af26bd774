/*
 * Turns what is open into names, the scene's first, which LookAround gathers in the tally and
 * GoHome puts into its error when it finds no way back.
 */
namespace Brackenmoor.Tools.Monkeys;

/// <summary>Names the kinds of screens that are open.</summary>
static class Screens
{
    public static IEnumerable<string> On(TestGame game) =>
        game.FindAll<Component>().Select(NameOf).OfType<string>().Prepend($"{game.Scene}");

    /// <summary>
    /// Each menu tab counts as a screen of its own, such as SquadTab. Null marks a component that
    /// is no screen, and On drops it.
    /// </summary>
    static string? NameOf(Component component) =>
        component switch
        {
            MainMenuManagerV2 menu => $"{menu.currentPanel}Tab",
            Popup
            or ResultPanel
            or QuestPanel { isPanelOpen: true }
            or Coach { isMessageShown: true }
            or SettingsPanel
            or UnopenedCardsPanel
            or CardLevelUpPanel
            or VillageLevelUpPanel
            or SelectAVillageToAttackPanel
            or PopupPanelAutoResize
            or PopupPanelEnterNickname
            or WaitingCircle
            or PurchaseSheet
            or HouseAd
            or NotificationBanner => component.GetType().Name,
            _ => null,
        };
}
