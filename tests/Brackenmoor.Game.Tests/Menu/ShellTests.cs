/*
 * Exercises what surrounds the menu's pages: the tab bar, the counters, the alerts, the nickname
 * prompt and the rating request. Most tests start a game in the menu, act through taps and keys,
 * let time play so that animations finish, and then read nodes, texts and the backend's call
 * counts. Restart is used to tell what was stored from what was only on the screen. The nickname
 * tests go from typing through refusal or storage to how the widest name fits.
 */
using Panel = Brackenmoor.Game.Menu.MainMenuManagerV2.MainMenuPanel;

namespace Brackenmoor.Game.Tests.Menu;

public sealed class ShellTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart it gives the menu registered then and not a
    /// stale one.
    /// </summary>
    static MainMenuManagerV2 Menu => MainMenuServiceLocator.mainMenuManager;

    [Fact]
    public void TheSquadTabTurnsIntoTheAttackButtonButNotUnderADoubleClick()
    {
        using var game = TestGame.InVillages();
        // The taps go to a point and not to a button, because a different button stands there once
        // the tab is focused.
        var place = Menu.squadPanelButton.Node.Position;
        game.TapAt(place);
        game.TapAt(place);
        game.Play(3);
        // The second tap came before the change was complete and must not start a search, which
        // the player has not asked for; the later third tap does.
        Assert.Equal(0, game.Backend.CountOf("FindVillagesToAttack"));
        game.TapAt(place);
        game.Play(3);
        Assert.Equal(1, game.Backend.CountOf("FindVillagesToAttack"));
    }

    [Fact]
    public void ATabSlidesIntoViewAndOpeningTheShopIsReportedOnce()
    {
        using var game = TestGame.InMenu();
        game.Tap(Menu.shopPanelButton);
        game.Tap(Menu.shopPanelButton);
        Assert.Equal(Panel.Shop, Menu.currentPanel);
        // The page covers the canvas exactly, so the slide has ended.
        Assert.Equal(Canvas.Rect, Menu.PageOf(Panel.Shop).WorldRect);
        Assert.Single(game.Reports.Events, happened => happened.Name == "ShopOpened");
    }

    [Fact]
    public void TheFocusedTabIsLargerAndInFrontButKeepsItsPlace()
    {
        using var game = TestGame.InMenu();
        var (focused, left) = (Menu.villagesPanel.Tab, Menu.squadPanel.Tab);
        var place = focused.Node.Position;
        game.Tap(focused.Button);
        // Later siblings are drawn over earlier ones, so the last child is the one in front.
        Assert.Same(focused.Node, focused.Node.Parent?.Children[^1]);
        Assert.Equal(place, focused.Node.Position);
        Assert.True(focused.Button.Node.Width > left.Button.Node.Width);
        Assert.Equal((false, true), (focused.Shadow.Active, left.Shadow.Active));
    }

    [Fact]
    public void ACounterCountsARewardInAndThenFollowsThePlayerAgain()
    {
        using var game = TestGame.InMenu(account => account.Coins = 1000);
        // A reward of 100 coins is on its way, while the gems' effect carries nothing.
        Menu.CreateCollectItemFx(null, 4, 100, MainMenuManagerV2.CollectFxItem.coins);
        Menu.CreateCollectItemFx(null, 4, 0, MainMenuManagerV2.CollectFxItem.gems);
        (game.Player.Coins, game.Player.Diamonds) = (1234567, 7);
        // The coin counter waits at the old 1000 although the player already has more. The gem
        // counter has nothing to wait for and shows 7 at once.
        Assert.Equal((1000, 7), (Menu.coinsTextField.visualValue, Menu.diamondsTextField.visualValue));
        game.Play(0.75f);
        // Partway through, 43 of the 100 coins have been counted in. The counter climbs by the
        // reward and does not run towards 1,234,567 until the effect is over.
        Assert.Equal(1043, Menu.coinsTextField.visualValue);
        game.Play(0.3f);
        Assert.Equal("1,234,567", Menu.coinsTextField.textField.Text);
    }

    [Fact]
    public void TheGemsAlertLeadsToTheShopsGems()
    {
        using var game = TestGame.InMenu();
        ServiceLocator.generalUIManager.PopNotEnoughGemsAlert();
        game.Play(0.5f);
        game.Tap(game.Alert.buttonYes, thenPlay: 1.6f);
        // Being on the shop page is not enough: the list must also have scrolled until the gems
        // are in view.
        Assert.True(Menu.shopPanel.List.Node.WorldRect.Contains(Menu.shopPanel.gemsAnchor.WorldRect.Center));
        Assert.Equal(Panel.Shop, Menu.currentPanel);
    }

    [Fact]
    public void PastTheTitleAnAlertStandsInTheMiddleAgain()
    {
        using var game = TestGame.InMenu();
        ServiceLocator.generalUIManager.PopExitAlert();
        game.Play(0.5f);
        Assert.Equal(Vector2.Zero, game.Alert.outerPanel.Node.AnchoredPosition);
    }

    // The lists scroll on beneath the tab bar, and go out of sight under its slate rather than under a badge.
    [Fact]
    public void TheTabsAndTheirBadgesStandOnTheSlateUnderTheLists()
    {
        // So many copies make the troops tab show its badge.
        using var game = TestGame.InShop(account => account.SetAllCards(copies: 99));
        // The bar's first child, behind the tabs.
        var slate = game.Menu.canvas.GetAllInChildren<MenuTab>()[0].Node.Parent!.Children[0].WorldRect;
        // Makes sure that a badge with text is really there; otherwise the check below could pass
        // without having measured one.
        Assert.Contains(
            game.Menu.TroopsPanel.notification.Node.GetAllInChildren<Label>(),
            label => label.Node.IsLive && label.Text != ""
        );
        // The focused tab is enlarged, so the measure is taken with different tabs in focus.
        foreach (var focused in (INodeHolder[])[game.Menu.troopsPanelButton, game.Menu.shopPanelButton])
        {
            game.Tap(focused);
            var shown = game
                .Menu.canvas.GetAllInChildren<MenuTab>()
                .SelectMany(tab => tab.Node.GetAllInChildren<Graphic>())
                .Where(graphic => graphic.Node.IsLive && graphic.Alpha > 0 && graphic.Node.WorldRect.Width > 0);
            // Y grows upwards from the middle of the canvas. The highest visible edge may reach
            // the slate's top but not pass it, and must not lie below the screen.
            Assert.InRange(shown.Max(graphic => graphic.Node.WorldRect.YMax), -Canvas.Size.Y / 2, slate.YMax);
        }
    }

    [Fact]
    public void TheNameIsAskedForUntilItIsStoredAndIsShownLiterally()
    {
        using var game = TestGame.InMenu(account => account.Nickname = null);
        game.Type("<size=900%>Bo");
        game.Press(Key.Enter);
        game.Play(1);
        var beforeRestart = Menu.playerNameTextField.Text;
        game.Restart();
        Assert.Empty(game.FindAll<PopupPanelEnterNickname>());
        // The tag has to appear as plain text. Unescaped, it would blow the name up instead of
        // showing what was typed.
        Assert.Equal(RichText.Literal("<SIZE=900%>BO"), Menu.playerNameTextField.Text);
        Assert.Equal(beforeRestart, Menu.playerNameTextField.Text);
    }

    /// <summary>
    /// A null means refused. Blanks at the ends do not count: "  Al  " is left with two letters and
    /// fails, "  Ann  " with three and passes. Characters that take no visible form do not count
    /// either, however many there are.
    /// </summary>
    [Theory]
    [InlineData("   ", null)]
    [InlineData("\u200B\u200B\u200B", null)]
    [InlineData("\u200D\uFE0F\u2060\u00AD", null)]
    [InlineData("\u3164\u3164\u3164", null)]
    [InlineData("\u0301\u0301\u0301", null)]
    [InlineData("  Al  ", null)]
    [InlineData("  Ann  ", "ANN")]
    [InlineData("Zoë the Bold", "ZOË THE BOLD")]
    [InlineData("Œuvre Ÿ’s €5", "ŒUVRE Ÿ’S €5")]
    public void ANameThatWouldShowAsNothingIsRefusedWithAReason(string typed, string? kept)
    {
        using var game = TestGame.InMenu(account => account.Nickname = null);
        var prompt = game.Find<PopupPanelEnterNickname>();
        game.Type(typed);
        game.Tap(prompt.buttonYes, thenPlay: 1);

        Assert.Equal(kept is null ? 0 : 1, game.Backend.CountOf("SetNickname"));
        Assert.Equal(kept is null, prompt.Exists);
        // An accepted name closes the prompt, so its advice is read only while it exists.
        Assert.Equal(kept is null, prompt.Exists && prompt.Advice.Text.Contains("can be seen"));
        // The reason stands beside a grey button, until the name changes.
        Assert.False(prompt.buttonYes.interactable);
        if (kept is null)
        {
            // Emptied first, or the new letters would be added to the refused name.
            prompt.inputField.Text = "";
            game.Type("Bold");
            Assert.Equal((true, Palette.Ink), (prompt.buttonYes.interactable, prompt.Advice.Color));
        }
        game.Restart();
        // "Bold" was typed but not confirmed, so after a refusal nothing is stored and the prompt
        // returns.
        Assert.Equal(kept is null, game.FindAll<PopupPanelEnterNickname>().Count == 1);
        Assert.Equal(kept ?? "", game.Player.nickname_set ? game.Player.nickname : "");
    }

    [Theory]
    [InlineData("\U0001F525\U0001F409\U0001F525", "nickname_not_in_font")]
    [InlineData("Fire\U0001F525Dragon\U0001F409", "nickname_not_in_font")]
    [InlineData("Zoë \u200Bthe Bold", "nickname_not_in_font")]
    [InlineData("Иван", "nickname_not_in_font")]
    [InlineData("µ-Man", "nickname_not_in_font")] // The font has the small mu, but names are shown in capitals.
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWW", "nickname_too_long")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW ", "nickname_too_long")] // The button goes by the length as typed.
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWW\U0001F525", "nickname_too_long")] // An emoji counts as two.
    public void ANameThatWouldShowWithGapsOrIsTooLongIsToldWhyAtOnce(string typed, string reason)
    {
        using var game = TestGame.InMenu(account => account.Nickname = null);
        var prompt = game.Find<PopupPanelEnterNickname>();
        var told = Strings.Format(reason, Nicknames.ShortestLength, Nicknames.LongestLength);

        game.Type(typed);
        // The reason is there as soon as the name is typed, before any attempt to confirm it.
        Assert.Equal(
            (told, Palette.BadInk, false),
            (prompt.Advice.Text, prompt.Advice.Color, prompt.buttonYes.interactable)
        );
        // Both ways of confirming, the button and Enter, must leave the backend uncalled.
        game.Tap(prompt.buttonYes, thenPlay: 1);
        game.Press(Key.Enter);
        game.Play(1);

        Assert.Equal((0, true, told), (game.Backend.CountOf("SetNickname"), prompt.Exists, prompt.Advice.Text));
        // Deleting a letter mends a name that is too long, but not one with a sign that the font lacks.
        game.Press(Key.Backspace);
        // The names that are too long are over by just enough for one deletion to mend them. The
        // others have an unsupported sign besides their last one, so their advice stays.
        Assert.Equal(reason != "nickname_too_long", prompt.Advice.Text == told);
    }

    [Fact]
    public void TheWidestNameFitsWhereverItIsShown()
    {
        const float Rounding = 0.5f;
        // W stands for the widest letter, so any other name of the same length should need no more
        // room.
        var widest = new string('W', Nicknames.LongestLength);
        using var game = TestGame.InMenu(account =>
        {
            (account.Nickname, account.Rank) = (widest, 100);
            // Puts the same name into the attack history, which is opened further down.
            account.AddPastAttack(new(Stars: 1) { Opponent = widest });
        });
        AssertEveryNameFits(1);

        game.Tap(game.Leaderboards.OpenButton);
        game.Tap(game.Leaderboards.aroundMeButton);
        // One label more than on the menu alone: the player's row in the leaderboard.
        AssertEveryNameFits(2);
        game.Tap(game.Leaderboards.closeButton);

        game.Tap(game.Menu.villagesPanelButton);
        game.Tap(game.HistoryButton.button);
        game.Tap(game.History.attackHistoryTabButton);
        AssertEveryNameFits(2);
        game.Tap(game.History.closeButton);

        game.Tap(game.Menu.squadPanelButton);
        game.Tap(game.Menu.attackButton.attackButton);
        game.Tap(game.Alert.buttonYes);
        // The name is changed in the store only, so the panel has to be opened again to show it.
        game.Store.foundVillagesData[0].name = widest;
        game.TargetList.OpenPanel();
        game.Play(2.1f);
        // This label holds more than the name, so the search by exact text would miss it and it is
        // measured separately.
        var target = game.TargetList.foundVillageVisuals[0].text;
        // The name is made smaller on its own line, rather than the whole text with it.
        Assert.Equal(target.FontSize, target.ShownFontSize);
        Assert.InRange(target.TextRect.Width, 0, target.Node.Width + Rounding);

        void AssertEveryNameFits(int count)
        {
            var names = game.FindAll<Label>().FindAll(label => label.Text == widest && label.Node.Width > 0);
            // The exact count keeps the checks below from passing on an empty list.
            Assert.Equal(count, names.Count);
            Assert.All(names, name => Assert.InRange(name.TextRect.Width, 0, name.Node.Width + Rounding));
            // Names may shrink to fit, but not below a size of 22.
            Assert.All(names, name => Assert.InRange(name.ShownFontSize, 22, name.FontSize));
        }
    }

    [Fact]
    public void ThePlayerIsAskedForARatingOnlyOnce()
    {
        using var game = TestGame.InMenu();
        // Sets the count of games played to the threshold in the rules, so the next start asks.
        // The one after that must not, although the count is still there.
        game.Stage.Settings.SetInt(SettingKeys.GamesPlayed, game.Store.gameRules.shopRules.rateUsDialogShowAfterPlays);
        game.Restart();
        Assert.Contains("RATE", game.Texts);
        game.Restart();
        Assert.DoesNotContain("RATE", game.Texts);
    }
}
