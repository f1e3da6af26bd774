/*
 * Fills the shared raid row with the attacker as the opponent and the coins lost, and tags raids
 * not yet seen.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A raid that the player suffered.</summary>
public sealed class HistoryPanelDefendInfoRow : HistoryRow
{
    public HistoryPanelDefendInfoRow()
        : base(coinsCaptionKey: "history_lost") => bg.With(newTextField);

    public Label attackerTextField => OpponentField;
    public Label coinsLostTextField => CoinsField;

    public Node newTextField { get; } = Kit.NewTag().At(Anchor.TopRight, -84, -42).Rotated(-8);

    public HistoryPanelDefendInfoRow Init(DefendInfoData data, int lastSeenTime)
    {
        ShowOpponent(data.attackerID, data.attacker_name, data.attacker_rank);
        ShowRaid(data, data.coins_lost, playerWon: data.defended);
        // The same strict test as in HistoryButtonDefend's count: a raid at exactly the last seen
        // time is not new.
        newTextField.Active = lastSeenTime < data.attackTimeInt;
        return this;
    }
}
