/*
 * Follows a raid from the attack button through the list of found villages to the battle or back
 * to the menu, and checks the energy that a search costs. Tests that look at the time before the
 * server answers call Backend.Hold, act, and then call Release to let the replies through. What
 * the client showed or predicted meanwhile is compared with what it holds afterwards. Full and
 * Point come from the real rules, so the expected numbers follow a change of those rules.
 */
using Brackenmoor.Game.Tests.Core;

namespace Brackenmoor.Game.Tests.Menu;

public sealed class AttackLaunchTests
{
    static readonly int Full = TestRules.Real.generalRules.maxEnergy;

    /// <summary>The seconds that one point takes to come back.</summary>
    static readonly int Point = (int)TestRules.Real.generalRules.energyRefreshTime.TotalSeconds;

    /// <summary>
    /// Stored energy, seconds waited, energy left after the search, and seconds to the next point.
    /// Full - 2 refills to Full in two points, the extra 50 seconds are lost, and spending one
    /// starts a whole new wait. From 0, three points arrive and one is spent, leaving 2 with 100
    /// seconds already served. From 1, no point arrives in time, so 0 are left and the 100 seconds
    /// still count. Full + 4 is above the limit, where waiting adds nothing, and one spent leaves
    /// Full + 3.
    /// </summary>
    public static TheoryData<int, int, int, int> Waits =>
        new()
        {
            { Full - 2, 2 * Point + 50, Full - 1, Point },
            { 0, 3 * Point + 100, 2, Point - 100 },
            { 1, 100, 0, Point - 100 },
            { Full + 4, 1000, Full + 3, Point },
        };

    [Fact]
    public void PickingATargetStartsTheRaidOnIt()
    {
        using var game = TestGame.InMenu(account =>
        {
            account.Rank = 100;
            account.SetSquad("ArcherW0");
        });
        Assert.Equal(Strings.cur["Conquer"], game.Menu.attackButton.attackText.Text);

        game.Tap(game.Menu.attackButton.attackButton);
        Assert.Contains(Strings.cur["first_conquer_alert_text"], game.Texts);
        game.Tap(game.Alert.buttonYes);
        // Entry 1 of the data belongs to visual 1, the one tapped below. The raid that loads is
        // compared with this entry at the end.
        var target = game.Store.foundVillagesData[1];
        var (first, second) = (game.TargetList.foundVillageVisuals[0], game.TargetList.foundVillageVisuals[1]);
        Assert.Equal(target.can_be_conquered, second.conquerableText.Active);

        // While the reply is held back, the raid on the second village is pending. Neither another
        // village nor the back button may then do anything: no alert opens, the other villages
        // shrink away, and just one AttackVillage is counted.
        game.Backend.Hold();
        game.Tap(second, thenPlay: 0);
        game.Tap(first, thenPlay: 0);
        game.Tap(game.TargetList.backButton, thenPlay: 1.1f);
        Assert.Empty(game.FindAll<PopupPanelAutoResize>());
        Assert.All(
            game.TargetList.foundVillageVisuals.Except([second]),
            other => Assert.Equal(Vector2.Zero, other.Node.Scale)
        );
        Assert.Equal(Strings.cur["loading_village"], game.Message);
        game.Backend.Release();
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.Game);
        // The word for the loading raid doesn't stay to hide the squad.
        Assert.Empty(ServiceLocator.generalUIManager.ShownMessages);

        var attack = game.Store.attackData;
        Assert.Equal(
            (target.villageName, target.name, target.rank_gain),
            (attack.village.name, attack.name, attack.rank_gain)
        );
        Assert.Equal(
            (1, 1),
            (game.Backend.CountOf("AttackVillage"), game.Stage.Settings.GetInt(SettingKeys.GamesPlayed))
        );
    }

    [Fact]
    public void BackingOutAsksFirstAndKeepsTheEnergySpent()
    {
        using var game = TestGame.InMenu();
        var attack = game.Menu.attackButton;
        Assert.Equal(Strings.cur["Raid"], attack.attackText.Text);

        game.Tap(attack.attackButton);
        game.Tap(game.TargetList.backButton);
        // No keeps the player in the search, with the clouds still shown. Only the second try,
        // answered with Yes, leaves it.
        game.Tap(game.Alert.buttonNo!);
        Assert.True(Clouds.instance.isShown);
        game.Tap(game.TargetList.backButton);
        game.Tap(game.Alert.buttonYes);
        Assert.Empty(game.FindAll<FoundVillagePanel>());
        // The search has cost one point, which backing out doesn't return. The next search costs
        // another, hence Full - 2 below.
        Assert.Equal($"{Full - 1}/{Full}", game.Menu.energyPanel.energyAmountText.Text);

        game.Tap(attack.attackButton);
        // Equal counts show that no panel of the first search was left behind.
        Assert.Equal(game.Store.foundVillagesData.Length, game.FindAll<FoundVillagePanel>().Count);
        Assert.Equal($"{Full - 2}/{Full}", game.Menu.energyPanel.energyAmountText.Text);
        game.AssertAFreshLoginAgrees();
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void ASearchKeepsTheProgressTowardsTheNextPoint(int stored, int secondsWaited, int left, int secondsToNext)
    {
        using var game = TestGame.InMenu(account => account.Energy = stored);
        game.PassTime(TimeSpan.FromSeconds(secondsWaited - 2));

        // With the reply held back, the energy read below is the client's own prediction.
        game.Backend.Hold();
        game.Tap(game.Menu.attackButton.attackButton, thenPlay: 0);
        var (predicted, since) = (game.Player.energy.lastEnergy, game.Player.energy.lastEnergyTime);
        Assert.Equal(left, predicted);
        // lastEnergyTime is when the current point began to grow, so adding Point gives its
        // arrival. With 100 seconds served it lies 100 seconds back, and the point is due in Point
        // - 100.
        Assert.Equal(game.Now.AddSeconds(secondsToNext), since.AddSeconds(Point), TimeSpan.FromSeconds(1));
        var notification = ServiceLocator.notificationManager.GetNotificationTime(
            NotificationManager.NotificationType.energyMaxed
        );
        // A bar that is still at or above Full after the search has nothing to wait for, so no
        // notification is planned.
        Assert.Equal(left < Full ? game.Now.AddSeconds(Point * (Full - left)) : null, notification);

        game.Backend.Release();
        game.Frames(3);
        // The server's answer must match the prediction exactly, or the bar and its countdown
        // would jump when it arrives.
        Assert.Equal((predicted, since), (game.Player.energy.lastEnergy, game.Player.energy.lastEnergyTime));
    }
}
