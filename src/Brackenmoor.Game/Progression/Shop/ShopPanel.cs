namespace Brackenmoor.Game.Progression;

// TODO: build it.
public sealed partial class ShopPanel : Component
{
    public MenuTab Tab { get; } = new("shop", "tab_shop");

    public ShopPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        focusedPanelChangedEvent.Add(this, panel => Tab.Show(panel == MainMenuManagerV2.MainMenuPanel.Shop));
        return this;
    }

    public ScrollView List { get; } = Kit.List(new(1920, 850));

    public Node SectionAt(MainMenuManagerV2.ShopPanelAnchor anchor) => List.Content;
}
