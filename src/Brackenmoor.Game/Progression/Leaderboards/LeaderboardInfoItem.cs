/*
 * Fills a leaderboard row from one entry, with the player's own row set apart by its background.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A player's row on a leaderboard.</summary>
public sealed partial class LeaderboardInfoItem : Component
{
    protected override bool TakesFrames => false;

    public static bool IsOwn(LeaderboardData data) => data.playerID == Store.backendPlayerID;

    public LeaderboardInfoItem Init(int index, LeaderboardData data)
    {
        // The index is the row's place in this list and serves only the striping; the standing
        // comes from data.position, which may differ from it.
        bgRenderer.Sprite = IsOwn(data) ? bgSelected : bgNormal[index % 2];
        leagueIcon.InitWithRank(data.rank);
        playerNameField.Text = RichText.Literal(data.username);
        coinsRaidedTextField.Text = data.coins_raided.ToStringWithCommas() + "<sprite name=Coin>";
        rankTextField.Text = data.rank.ToStringWithCommas() + "<sprite name=Cup>";
        // Position 0 reads #1.
        positionTextField.Text = $"#{data.position + 1}";
        positionTextField.Color = PlaceColor(data.position);
        seeProfileButton.onClick.SetListener(() => MainMenuServiceLocator.playerInfoPanel.Init(data.playerID));
        return this;
    }
}
