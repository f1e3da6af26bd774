namespace Brackenmoor.Game.Battle;

/// <summary>Shows, as a raid begins, whose village it is and what is at stake. The battle already runs behind it.</summary>
public sealed partial class StartingInfoPanel : Component
{
    /// <param name="cardRewards">By rarity.</param>
    /// <param name="duration">The second from which it counts down to 0.</param>
    public StartingInfoPanel Init(
        string ownerName,
        int coins,
        int ownerRank,
        int coinReward,
        int[] cardRewards,
        int rankReward,
        int rankPenalty,
        int duration
    )
    {
        ownerNameTextField.Text = RichText.Literal(ownerName);
        ownerRankTextField.Text = $"{ownerRank}<sprite name=Cup>";
        coinsTextField.Text = $"{coins}<sprite name=Coin>";
        raidRewardTextfield.Text = Strings.Format(
            "raidRewardTextfield",
            " <sprite name=",
            ">",
            coinReward,
            cardRewards[0],
            cardRewards[1],
            cardRewards[2],
            cardRewards[3],
            rankReward
        );
        losePenaltyTextField.Text = $"-{rankPenalty}<sprite name=Cup>";
        Run(CountDown(duration));
        return this;
    }

    IEnumerator<Wait> CountDown(int seconds)
    {
        for (var timeLeft = seconds; timeLeft >= 0; timeLeft--)
        {
            gameWillStartInTextField.Text = Strings.Format("game_will_start_in", timeLeft);
            yield return Wait.Seconds(1);
        }
        Node.Active = false;
    }
}
