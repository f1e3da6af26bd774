/*
 * Taps buttons in the menu, shop, squad tab and villages and compares the sounds of each tap with
 * an exact list, so an extra sound fails as surely as a missing one. The steps of a test build on
 * each other: a tap often opens the panel that holds the next button. The Play calls between them
 * give panels and alerts time to open or close before the next tap.
 */
namespace Brackenmoor.Game.Tests.Core.Ui;

/// <summary>One press makes at most one sound: the one that its action names, or else the click.</summary>
public sealed class ButtonSoundTests
{
    const string Click = "ui/click";

    [Fact]
    public void APressWithNoSoundOfItsOwnClicksAndACloseButtonOnlyCloses()
    {
        using var game = TestGame.InMenu();
        Assert.Equal([Click], game.SoundsOfTap(game.Menu.friendsPanelButton));
        game.Play(1);
        Assert.Equal([Click], game.SoundsOfTap(game.Leaderboards.OpenButton));
        game.Play(1);
        Assert.Equal(["ui/panel_close"], game.SoundsOfTap(game.Leaderboards.closeButton));
        game.Play(1);

        Assert.Equal([Click], game.SoundsOfTap(game.Settings.OpenButton));
        Assert.Empty(game.SoundsOfTap(game.Settings.closeButton));
        // Shows that the tap did close the panel, so the empty list of sounds doesn't come from a
        // tap that missed.
        Assert.False(game.Settings.Node.Active);
    }

    [Fact]
    public void APressWhoseActionNamesASoundPlaysThatAlone()
    {
        // With no gems the first press on the gold pack has to fail. The same button is pressed
        // again once the account has 5000 gems, so the sound follows the outcome and not the
        // button.
        using var game = TestGame.InShop(account => (account.Coins, account.Gems) = (5000, 0));
        var pack = game.FindAll<ShopButton_GoldPack>()[0];
        Assert.Equal(["ui/fail"], game.SoundsOfTap(pack.button));
        game.Play(1);
        game.Tap(game.Alert.buttonNo!);
        game.ChangeAndSync(account => account.Gems = 5000);
        Assert.Equal(["ui/card_select"], game.SoundsOfTap(pack.button));
        game.Play(1);
        // Declining leaves the pack unbought and clears the alert out of the way of the daily
        // card.
        game.Tap(game.Alert.buttonNo!);
        var deal = game.FindAll<ShopButton_DailyCard>()[0];
        // The first tap takes the daily card, and its reveal must be skipped to reach the button
        // again. The second press then finds the deal used up and fails.
        game.Tap(deal.button);
        game.SkipReveal();
        Assert.Equal(["ui/fail"], game.SoundsOfTap(deal.button));
        game.Play(1);

        game.Tap(game.Menu.squadPanelButton, thenPlay: 1);
        Assert.Equal([Click], game.SoundsOfTap(game.QuestDrawer.openPanelButton));
        game.Play(1);
        Assert.Equal([Click], game.SoundsOfTap(game.QuestDrawer.chests[0]));
        game.Play(1);
        Assert.Equal(["ui/panel_close"], game.SoundsOfTap(game.QuestDrawer.questChestPops[0].closeButton));
        game.Play(1);
        Assert.Equal([Click], game.SoundsOfTap(game.QuestDrawer.closePanelButton));
        game.Play(1);

        Assert.Equal(["ui/panel_open"], game.SoundsOfTap(game.Find<AchievementsButton>()));
    }

    [Fact]
    public void AVillagesButtonsSoundOnceEach()
    {
        using var game = TestGame.InVillages();
        // Two hours let the village earn coins to collect. The first tap takes them, so the same
        // button four seconds later has too little and fails.
        game.PassTime(TimeSpan.FromHours(2));
        Assert.Equal(["ui/collect_coins"], game.SoundsOfTap(game.VillageCard(0).collectCoinsButton));
        game.Play(4);
        Assert.Equal(["ui/fail"], game.SoundsOfTap(game.VillageCard(0).collectCoinsButton));
        game.Play(1);

        // Both the button and the pop-up that it opens click, in one frame: the second cuts the first off.
        Assert.Equal([Click], game.SoundsOfTap(game.HistoryButton.button));
        game.Play(1);
        Assert.Equal(["ui/panel_close"], game.SoundsOfTap(game.History.closeButton));
    }
}
