/*
 * Builds the history window, with the raids suffered and the raids made as two tabs in one frame,
 * and makes the button that leads straight to the second.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class HistoryPanel
{
    static readonly Vector2 ListSize = new(HistoryRow.Size.X, 680);

    public HistoryPanel()
    {
        AttacksButton.onClick.Add(OpenPanel);
        // Turns to the attacks whichever tab was left showing, since OpenPanel itself does not
        // choose one.
        AttacksButton.onClick.Add(OpenAttackHistoryTab);
        Window(
            Strings.cur["history"],
            size: new(ListSize.X + 110, TallestWindow),
            ListTab.Frame(historyPanelDefend.Tab, historyPanelAttack.Tab).At(0, -50)
        );
        // Brings currentTab and both tabs into step before the first opening.
        Show(Tab.defend);
    }

    /// <summary>The short way to the player's own raids. The scene places it.</summary>
    public JuicyButton AttacksButton { get; } = Kit.IconButton("attack", Strings.cur["history_attacks_button"]);

    public HistoryPanelDefend historyPanelDefend { get; } = new(ListSize);
    public HistoryPanelAttack historyPanelAttack { get; } = new(ListSize);

    public Button defendHistoryTabButton => historyPanelDefend.Tab.Button;
    public Button attackHistoryTabButton => historyPanelAttack.Tab.Button;
}
