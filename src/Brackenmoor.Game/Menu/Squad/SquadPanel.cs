namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class SquadPanel : Component
{
    public MenuTab Tab { get; } = new("squad", "tab_squad");

    public SquadPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        focusedPanelChangedEvent.Add(this, panel => Tab.Show(panel == MainMenuManagerV2.MainMenuPanel.Squad));
        return this;
    }

    public void OnSelectedSquadMemberChanged(int slot) { }
}
