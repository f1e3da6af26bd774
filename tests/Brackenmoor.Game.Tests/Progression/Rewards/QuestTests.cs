/*
 * Follows the quest drawer through a whole period: claiming and swapping quests, opening point
 * chests, finishing the period and receiving the next one. Tests arrange quests and points on the
 * account, open the drawer with ToggleQuests and move the clock with PassTime. Holding the backend
 * keeps a request unanswered while further taps or frames arrive, and the request counts then show
 * whether anything was sent twice. The scheduled notification is checked against the moment when
 * new quests are due.
 */
using Brackenmoor.Game.Tests.Menu;

namespace Brackenmoor.Game.Tests.Progression;

public class QuestTests
{
    /// <summary>
    /// Null when nothing is scheduled. Callers turn that into the default date, which lies so far
    /// from any expected time that their one-second range fails.
    /// </summary>
    static DateTime? QuestNotificationTime =>
        ServiceLocator.notificationManager.GetNotificationTime(NotificationManager.NotificationType.newPersonalQuest);

    [Fact]
    public void AQuestPaysOnceAndItsRowGoesToTheNextAfterAWait()
    {
        using var game = TestGame.InMenu(account => account.FulfilQuest(1));
        var drawer = game.ToggleQuests();
        var row = drawer.instantiatedQuestItems[1];
        // Worked out before the claim, because the row and its quest leave the drawer afterwards.
        var gems = game.Player.Diamonds + row.questData.rewardLevel;
        Assert.Equal("1", drawer.notificationTextField.Text);
        Assert.Equal([false, true, false], drawer.instantiatedQuestItems.Select(item => item.claimButtom.Node.Active));

        // While the claim is held, a second claim and a swap on another row are both tried.
        // Neither may reach the backend, hence the counts of 1 and 0.
        game.Backend.Hold();
        game.Tap(row.claimButtom, thenPlay: 0);
        game.Tap(row.claimButtom, thenPlay: 0);
        game.Tap(drawer.instantiatedQuestItems[0].resetButton, thenPlay: 0);
        game.Backend.Release();
        game.Play(1.2f);

        Assert.Equal((1, 0), (game.Backend.CountOf("ClaimQuestReward"), game.Backend.CountOf("ChangeQuest")));
        Assert.Equal((gems, gems), (game.Player.Diamonds, game.Menu.diamondsTextField.visualValue));
        Assert.Equal("5/30", drawer.questPointsTextField.Text);
        Assert.False(drawer.notificationPanel.Active);
        // Quest 1 drops out and quest 3 joins at the end, so indices 0, 1, 2 become 0, 2, 3.
        Assert.Equal([0, 2, 3], drawer.instantiatedQuestItems.Select(item => item.questIndex));
        var next = drawer.instantiatedQuestItems[2];
        Assert.True(next.offContentPanel.Active);
        Assert.EndsWith("<sprite name=Time>", next.offContentTimerTextField.Text);
        // The notification must be due no later than the next quest's start and at most one second
        // before it.
        Assert.InRange((next.questData.startTime - QuestNotificationTime.GetValueOrDefault()).TotalSeconds, 0, 1);

        game.PassTime(TimeSpan.FromMinutes(10));

        Assert.True(next.onContentPanel.Active);
        Assert.Equal($"0/{next.questData.maxValue}", next.progressBarTextField.Text);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AQuestCanBeSwappedOnlyAfterTheCooldown()
    {
        using var game = TestGame.InMenu();
        var rows = game.ToggleQuests().instantiatedQuestItems;
        // Kept aside now, since the swap replaces the quest data of this row.
        var firstKind = rows[0].questData.id;

        game.Tap(rows[0].resetButton);
        game.Tap(rows[1].resetButton);

        Assert.NotEqual(firstKind, rows[0].questData.id);
        Assert.Equal(1, game.Backend.CountOf("ChangeQuest"));
        // The second swap comes moments after the first, so just under four hours remain and the
        // message gives 3 as the hours.
        Assert.StartsWith(Strings.Format("q_reset_not_ready", "3"), game.Message);

        game.PassTime(TimeSpan.FromHours(4));
        game.Tap(rows[1].resetButton);

        Assert.Equal(2, game.Backend.CountOf("ChangeQuest"));
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AChestOpensOnceAndOnlyWithItsPoints()
    {
        using var game = TestGame.InMenu(account => account.QuestPoints = 25);
        var drawer = game.ToggleQuests();
        var coins = game.Player.Coins;
        // With 25 points the first two bars are full and the third is half full, which fits chests
        // at 10, 20 and 30 points.
        Assert.Equal([1, 1, 0.5f], drawer.sliders.Select(bar => bar.Value));

        var locked = drawer.questChestPops[2];
        game.Tap(drawer.chests[2]);
        game.Tap(locked.openButton);
        Assert.Equal(
            ["700-1,100", "22", "29%", "11%", "2%"],
            new[]
            {
                locked.coinAmountTextField,
                locked.cardAmountTextField,
                locked.silverChanceTextField,
                locked.goldChanceTextField,
                locked.epicChanceTextField,
            }.Select(label => label.Text)
        );
        game.Tap(locked.closeButton);

        var earned = drawer.questChestPops[1];
        game.Tap(drawer.chests[1]);
        // The position is read once, so both touches land on the same spot even if the button
        // moves or its panel starts to close after the first.
        var place = earned.openButton.Node.Position;
        game.TapAt(place);
        game.TapAt(place);
        game.Play(0.6f);
        game.SkipReveal();
        game.Tap(drawer.chests[1]);
        game.Tap(earned.openButton);

        Assert.Equal(Strings.cur["q_chest_button_claimed"], earned.openButtonTextField.Text);
        Assert.Equal(1, game.Backend.CountOf("ClaimQuestChest"));
        Assert.InRange(game.Player.Coins - coins, 350, 550);
        Assert.Single(game.Reports.Events, happened => happened.Name == "Quest2ChestOpened");
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AFinishedPeriodShutsTheDrawerUntilOneRequestBringsTheNext()
    {
        using var game = TestGame.InMenu(account =>
        {
            // Leaves a single quest to claim and enough points for all the chests. The chests are
            // emptied first, so that the last claim ends the period with nothing left to collect.
            account.CompleteQuests(5);
            account.FulfilQuest(5);
            account.QuestPoints = 30;
        });
        var drawer = game.ToggleQuests();
        for (var chest = 0; chest < QuestPanel.ChestCount; chest++)
            game.ClaimQuestChest(chest);
        Assert.True(drawer.notificationPanel.Active);

        // Waits slightly longer than the drawer's own animation; any earlier, its height might not
        // have reached 0.
        game.Tap(drawer.instantiatedQuestItems[0].claimButtom, thenPlay: drawer.panelOpenDur + 0.1f);

        Assert.Equal((false, 0), (drawer.isPanelOpen, drawer.panel.Height));
        Assert.True(drawer.offContentPanel.Active);
        Assert.False(drawer.notificationPanel.Active);
        // The next period starts one day after the last quest start, and the notification has to
        // fall within the second before that.
        var periodEnd = game.Store.questData.lastQuestStartTime.AddDays(1);
        Assert.InRange((periodEnd - QuestNotificationTime.GetValueOrDefault()).TotalSeconds, 0, 1);
        game.ToggleQuests();
        Assert.Equal((true, 0), (drawer.isPanelOpen, drawer.instantiatedQuestItems.Count));
        Assert.All(drawer.chests, chest => Assert.Equal(Kit.Toned("button", Tone.Grey), chest.image?.Sprite));
        game.ToggleQuests();

        // The day passes while the backend is silent, and three more seconds of frames run. A
        // drawer that asked again on each frame would push the request count above one.
        game.Backend.Hold();
        game.PassTime(TimeSpan.FromDays(1));
        game.Play(3);
        game.Backend.Release();
        game.Play(2);
        game.ToggleQuests();

        Assert.Equal(1, game.Backend.CountOf("GenerateQuestData"));
        Assert.Equal((true, 3), (drawer.isPanelOpen, drawer.instantiatedQuestItems.Count));
        Assert.Equal("0/30", drawer.questPointsTextField.Text);

        game.PassTime(TimeSpan.FromDays(1));

        Assert.Equal(2, game.Backend.CountOf("GenerateQuestData"));
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void AChestThatStandsOpenLocksWithTheNewPeriod()
    {
        // Ten points are just what the first chest needs, so its button starts out enabled and the
        // new period's reset to zero must disable it while the pop-up is open.
        using var game = TestGame.InMenu(account => account.QuestPoints = 10);
        var drawer = game.ToggleQuests();
        game.Tap(drawer.chests[0]);
        Assert.True(drawer.questChestPops[0].openButton.interactable);

        game.PassTime(TimeSpan.FromDays(1));
        game.Play(1);

        Assert.False(drawer.questChestPops[0].openButton.interactable);
    }

    [Fact]
    public void WithoutARecordTheDrawerHasNoFaceUntilItHasAskedForOne()
    {
        using var game = new TestGame();
        game.CreateAccount();
        // A null override makes the backend report no quest record. It is set between creating the
        // account and logging in, so that login already finds it missing.
        game.Backend.Overrides[Contract.Service.RecordKeys.QuestData] = null;
        game.LogIn();
        game.PlayUntil(() => game.Backend.CountOf("GenerateQuestData") > 0);
        var drawer = game.QuestDrawer;
        // With the request out but unanswered, neither the quest view nor the waiting view may
        // show, as there is no data to choose between them.
        Assert.False(drawer.onContentPanel.Active || drawer.offContentPanel.Active);

        game.Play(2);

        Assert.Equal(1, game.Backend.CountOf("GenerateQuestData"));
        Assert.Equal((true, 3), (drawer.onContentPanel.Active, drawer.instantiatedQuestItems.Count));
    }
}
