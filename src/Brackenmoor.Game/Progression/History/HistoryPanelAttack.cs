/*
 * Turns the Store's attack history into rows and fills the tab with them. Init makes a new set of
 * rows, so one kept from an earlier call is out of date.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>The list of the raids that the player made.</summary>
public sealed class HistoryPanelAttack(Vector2 size)
{
    public ListTab Tab { get; } = new("attack", "history_attacks", "history_attacks_empty", size);

    public IReadOnlyList<HistoryPanelAttackInfoRow> attackItemVisuals { get; private set; } = [];

    public HistoryPanelAttack Init()
    {
        var raids = Store.attackHistory;
        attackItemVisuals = [.. raids.Select(raid => new HistoryPanelAttackInfoRow().Init(raid))];
        Tab.Fill(attackItemVisuals);
        return this;
    }
}
