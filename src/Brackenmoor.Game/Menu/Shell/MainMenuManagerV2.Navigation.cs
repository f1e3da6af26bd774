/*
 * Slides the strip of tabs sideways to a chosen tab, and scrolls a tab's list to a chosen place.
 * NavigateTo looks up the tab, list and offset, then scrolls at once or hands the scroll to
 * SwitchToPanel, which runs it when the slide ends. currentPanel changes as the slide begins, so
 * during a slide it names the target.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class MainMenuManagerV2
{
    const float SlideSeconds = 0.5f;
    const float ScrollSeconds = 1;

    /// <summary>The places that <see cref="NavigateTo"/> brings into view. All but the last are in the shop.</summary>
    public enum ShopPanelAnchor
    {
        chests = 0,
        energy = 1,
        gold = 2,
        gems = 3,
        upgradingCard = 4,
    }

    /// <summary>Does nothing at all, not even the action, for the tab that is open.</summary>
    public void SwitchToPanel(MainMenuPanel panel, Action? onSwitchAnimEnd = null)
    {
        if (panel == currentPanel)
            return;
        // A page lies at minus its enum value in screen widths, so moving the strip by plus that
        // value centres it: Shop's page at -2 widths meets a strip at +2.
        panelsParent
            .TweenLocalX((int)panel * Canvas.Size.X, SlideSeconds)
            .OnComplete(() =>
            {
                onSwitchAnimEnd?.Invoke();
                focusedPanelChangeAnimCompletedEvent.Raise();
            });
        panels2Parent.TweenLocalX((int)panel * panels2Parent.Width, SlideSeconds);
        currentPanel = panel;
        focusedPanelChangedEvent.Raise(panel);
        if (panel == MainMenuPanel.Shop)
            Analytics.LogEvent("ShopOpened");
    }

    public void NavigateTo(ShopPanelAnchor anchor, Action? onComplete = null)
    {
        var (tab, list, offset) = anchor switch
        {
            ShopPanelAnchor.chests => InShop(shopPanel.chestsAnchor),
            ShopPanelAnchor.energy => InShop(shopPanel.energyAnchor),
            ShopPanelAnchor.gold => InShop(shopPanel.goldAnchor),
            ShopPanelAnchor.gems => InShop(shopPanel.gemsAnchor),
            ShopPanelAnchor.upgradingCard => (MainMenuPanel.Troops, TroopsPanel.List, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(anchor)),
        };
        // SwitchToPanel would return without running the callback if the tab were already open, so
        // the scroll starts directly.
        if (currentPanel == tab)
            Scroll();
        else
            SwitchToPanel(tab, Scroll);

        void Scroll() =>
            Tween
                .To(list, () => list.Offset, value => list.Offset = value, offset, ScrollSeconds)
                .OnComplete(() => onComplete?.Invoke());
    }

    (MainMenuPanel Tab, ScrollView List, float Offset) InShop(Node shelf) =>
        (MainMenuPanel.Shop, shopPanelContent, shopPanelContent.OffsetOf(shelf));
}
