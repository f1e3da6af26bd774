namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class VillagesPanel : Component
{
    public MenuTab Tab { get; } = new("villages", "tab_villages");

    public VillagesPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        focusedPanelChangedEvent.Add(this, panel => Tab.Show(panel == MainMenuManagerV2.MainMenuPanel.Villages));
        return this;
    }
}
