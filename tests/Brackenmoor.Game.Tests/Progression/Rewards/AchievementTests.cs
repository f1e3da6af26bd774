/*
 * Covers claiming achievement rewards: what each level pays, how rows and the menu badge change,
 * and protection against sending a claim twice. Tests set an achievement's progress and claimed
 * levels on the account, open the panel and find the row by id through RowOf. Balances come from
 * the player, while request counts come from the simulated backend.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public class AchievementTests
{
    [Fact]
    public void EachClaimPaysItsOwnLevelUntilTheAchievementIsFinished()
    {
        // Progress of 750 leaves two levels to claim. The badge still reads 1, because it counts
        // the achievement and not its levels.
        using var game = TestGame.InMenu(account => account.SetAchievement("win_raids", 750, claimedLevels: 3));
        var (coins, gems) = (game.Player.Coins, game.Player.Diamonds);
        var badge = game.Find<AchievementsButton>();
        Assert.Equal("1", badge.notificationTextField.Text);
        var row = RowOf(game.OpenAchievements(), "win_raids");

        game.Tap(row.claimButton, thenPlay: 0.1f);
        // The displayed coins must still be the old amount shortly after the tap; the loop then
        // follows them upwards and fails if they pass the reward.
        Assert.Equal(coins, game.Menu.coinsTextField.visualValue);
        for (var frame = 0; frame < 70; frame++)
        {
            game.Frames();
            Assert.InRange(game.Menu.coinsTextField.visualValue, coins, coins + 6000);
        }
        Assert.Equal((coins + 6000, gems + 50), (game.Player.Coins, game.Player.Diamonds));
        Assert.Equal(4, row.stars.Count(star => star.Sprite == row.stars[0].Sprite));

        game.Tap(row.claimButton);

        // Totals are cumulative: the last level adds 15,000 coins and 100 gems to the first
        // claim's 6,000 and 50.
        Assert.Equal((coins + 21_000, gems + 150), (game.Player.Coins, game.Player.Diamonds));
        Assert.False(row.claimButton.Node.Active || row.progressBar.Node.Active || row.rewardsField.Node.Active);
        Assert.False(badge.notificationPanel.Active);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AClaimThatIsOutCannotBeSentAgainEvenIfTheRowIsRedrawn()
    {
        using var game = TestGame.InMenu(account => account.SetAchievement("kill_enemies", 60));
        var row = RowOf(game.OpenAchievements(), "kill_enemies");

        game.Backend.Hold();
        game.Tap(row.claimButton, thenPlay: 0);
        game.Tap(row.claimButton, thenPlay: 0);
        // Raising the event redraws the row while the claim is still held at the backend. A redraw
        // that re-enabled the button would let the third tap send a second request.
        game.Player.achievementDataChangedEvent.Raise();
        game.Tap(row.claimButton, thenPlay: 0);
        game.Backend.Release();
        game.Play(0.5f);

        Assert.Equal(1, game.Backend.CountOf("ClaimAchievementReward"));
        // With the first level claimed, the target rises from 50 to 300, so 60 / 300 fills 0.2 of
        // the bar.
        Assert.Equal(("60/300", 0.2f), (row.progressBarTextField.Text, row.progressBar.Value));
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void UntouchedAchievementsStartAtNothingAndLeaguesGoByName()
    {
        using var game = TestGame.InMenu(account => account.SetAchievement("reach_league", 1, claimedLevels: 1));
        var list = game.OpenAchievements();

        Assert.Equal("0/50", RowOf(list, "kill_enemies").progressBarTextField.Text);
        Assert.Equal("Reach SILVER LEAGUE III", RowOf(list, "reach_league").textField.Text);
    }

    static AchievementItem RowOf(AchievementsPanel list, string id) =>
        list.Items.Single(row => row.achievementId == id);
}
