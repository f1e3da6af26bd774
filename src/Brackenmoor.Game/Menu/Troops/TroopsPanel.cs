namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class TroopsPanel : Component
{
    public MenuTab Tab { get; } = new("troops", "tab_troops");

    public TroopsPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        focusedPanelChangedEvent.Add(this, panel => Tab.Show(panel == MainMenuManagerV2.MainMenuPanel.Troops));
        return this;
    }

    public ScrollView List { get; } = Kit.List(new(1920, 850));
}
