/*
 * Tests the settings panel and the help boxes through taps: the music switch must survive a
 * restart, links must open as escaped addresses or report that they are unset, and a help box must
 * close at a touch elsewhere. Opened links are read from the simulated device, so no browser is
 * involved.
 */
namespace Brackenmoor.Game.Tests.Progression;

public sealed class SettingsTests
{
    [Fact]
    public void TheMusicSwitchIsKept()
    {
        using var game = TestGame.InMenu();
        game.Tap(game.Settings.OpenButton);
        game.Tap(game.Settings.musicButton);
        game.Tap(game.Settings.closeButton);
        game.Restart();

        game.Tap(game.Settings.OpenButton);

        Assert.False(ServiceLocator.audioPlayer.musicOn);
        Assert.Equal(Strings.cur["off"], game.Settings.musicButtonText.Text);
        Assert.EndsWith(game.Store.backendPlayerID, game.Settings.playerIdText.Text);
    }

    /// <summary>
    /// With both addresses empty, the params array is empty too, so nothing may open and a message
    /// is expected. In the second case the question mark inside the mail address becomes %3F; left
    /// as it is, it would begin the query too early.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(
        "https://example.org/privacy",
        "a?b@example.org",
        "https://example.org/privacy",
        "mailto:a%3Fb@example.org?subject=Feedback&body="
    )]
    public void LinksOpenEscapedOrSayThatTheyAreUnset(string page, string mail, params string[] opened)
    {
        using var game = new TestGame(host: services =>
            services with
            {
                Config = new(PrivacyPage: page, FeedbackAddress: mail),
            }
        );
        game.CreateAccount();
        game.LogIn();
        game.Play(1);
        game.Tap(game.Settings.OpenButton);

        game.Tap(game.Settings.PrivacyButton);
        game.Tap(game.Settings.FeedbackButton);

        Assert.Equal(opened, game.Device.Opened.Select(address => address.AbsoluteUri));
        Assert.Equal(opened is [] ? Strings.cur["link_not_set"] : null, game.Message);
    }

    [Fact]
    public void AHelpBoxStaysForItsButtonAndGoesAtAnyOtherTouch()
    {
        using var game = TestGame.InShop();
        var help = game.Menu.shopPanel.Node.GetAllInChildren<HelpTextBox>()[0];

        game.Tap(help.button);
        // The second tap on the same button must not close the box, so its scale has to remain at
        // one.
        game.Tap(help.button);
        Assert.Equal(Vector2.One, help.body.Scale);
        Assert.Contains(help.textField.Text, game.Texts);

        game.TapAt(new(-940, 0));
        game.Play(0.3f);
        Assert.DoesNotContain(help.textField.Text, game.Texts);
    }
}
