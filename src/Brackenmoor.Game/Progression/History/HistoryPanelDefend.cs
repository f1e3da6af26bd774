/*
 * Turns the Store's defence history into rows and fills the tab with them, anew at each Init.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The list of the raids that the player suffered.</summary>
public sealed class HistoryPanelDefend(Vector2 size)
{
    public ListTab Tab { get; } = new("defend", "history_defences", "history_defences_empty", size);

    public IReadOnlyList<HistoryPanelDefendInfoRow> defendItemVisuals { get; private set; } = [];

    public HistoryPanelDefend Init()
    {
        // Read once, so that the whole list is judged against the same moment.
        var seen = HistoryButtonDefend.LastSeenTime;
        var raids = Store.defendHistory;
        defendItemVisuals = [.. raids.Select(raid => new HistoryPanelDefendInfoRow().Init(raid, seen))];
        Tab.Fill(defendItemVisuals);
        return this;
    }
}
