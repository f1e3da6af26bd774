/*
 * Fills the shared raid row with the defender as the opponent and the coins looted.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A raid that the player made.</summary>
public sealed class HistoryPanelAttackInfoRow() : HistoryRow(coinsCaptionKey: "history_looted")
{
    public Label defenderTextField => OpponentField;
    public Label coinsLootedTextField => CoinsField;

    public HistoryPanelAttackInfoRow Init(AttackInfoData data)
    {
        ShowOpponent(data.defenderID, data.defender_name, data.defender_rank);
        // The player attacked here, so a raid that was not defended is a win.
        ShowRaid(data, data.coins_looted, playerWon: !data.defended);
        return this;
    }
}
