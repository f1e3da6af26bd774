/*
 * Follows the game from the splash screen through login to the first scene, for new, known,
 * platform and developer accounts, and for logins that fail or meet unreadable data. A game starts
 * with its back end holding replies: tests either call LogIn to go all the way, or Release and
 * Play to stop and look at a state in between. Overrides replaces single records until it is
 * cleared, which is how a failed login is allowed to succeed on the retry. The last test covers
 * the curtain of clouds drawn between scenes.
 */
using static Brackenmoor.Game.Core.SceneTransitionManager;
using static Brackenmoor.Game.Online.BackendManager;

namespace Brackenmoor.Game.Tests.Online;

public sealed class StartUpTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewAccountGetsTheTutorialAndIsFoundAgainOnTheNextStart()
    {
        game.LogIn();
        var id = game.Store.backendPlayerID;
        Assert.Equal((Scene.TutorialGamePlay, true), (game.Scene, game.Store.isTutorial));
        // The name is given in mixed case and must come back in capitals after the restart.
        SetNickname("Hero7", () => { });

        game.Restart();
        Assert.Equal((Scene.MainMenu, false, id), (game.Scene, game.Store.isTutorial, game.Store.backendPlayerID));
        Assert.Equal("HERO7", game.Player.nickname);
        Assert.Equal("Archer", game.Store.GetSquadMember(0)?.cardID);
        // The token is sent once for each of the two starts.
        Assert.Equal(2, game.Backend.CountOf("SetPushNotificationToken"));
        Assert.True(ServiceLocator.iapManager.IsInitialized);
    }

    [Fact]
    public void TheDeviceHearsThatItsAccountIsSavedOnlyOnceTheLoginHasAnswered()
    {
        // The login is still unanswered here, so the device must not yet believe that it has an
        // account.
        game.Play(0.5f);
        Assert.Equal(0, game.Device.AccountsSaved);

        game.LogIn();
        Assert.Equal(1, game.Device.AccountsSaved);
    }

    [Fact]
    public void ANewAccountsRecordsAreAskedForUntilTheyExist()
    {
        // With one record missing, the game keeps asking, which gives more than two reads, and the
        // loading bar waits at 0.9. Clearing the override lets the login finish.
        game.Backend.Overrides[RecordKeys.DefendHistory] = null;
        game.Backend.Release();
        game.Play(0.5f);
        Assert.True(game.Backend.CountOf(nameof(IGameService.GetRecords)) > 2);
        Assert.Equal(0.9f, game.Find<GameLoader>().loadingBar.Value);

        game.Backend.Overrides.Clear();
        game.LogIn();
    }

    [Fact]
    public void TimesTravelOnTheServersClock()
    {
        // The server runs 90 seconds behind. The offset is measured while time passes, hence the
        // tolerance.
        game.Backend.ClockLag = TimeSpan.FromSeconds(90);
        game.CreateAccount();
        game.LogIn();
        Assert.Equal(90, timeOffset.TotalSeconds, tolerance: 0.05);

        // 1000.5 less 90 is 910.5, sent as 910. The half second keeps the small error of the
        // offset from tipping the result into another whole second.
        FindVillagesToAttack(DateTime.UnixEpoch.AddSeconds(1000.5), (_, _) => { });
        Assert.Equal("""{"time_seconds":910}""", game.Backend.Calls[^1].ArgumentJson);
    }

    /// <summary>
    /// Null stands for a missing record and "{" for broken JSON. The last case is valid JSON whose
    /// card the game does not know.
    /// </summary>
    [Theory]
    [InlineData("village_rules", null)]
    [InlineData("shop_rules", "{")]
    [InlineData(ServerRules.Key, null)]
    [InlineData(RecordKeys.AttackHistory, null)]
    [InlineData(RecordKeys.DailyShopData, """{"daily_shop_cards": [{"cardID": "Dragon"}]}""")]
    public void UnreadableDataAtLoginShowsTheErrorAlert(string key, string? json)
    {
        game.CreateAccount();
        game.Backend.Overrides[key] = json;
        game.Backend.Release();
        game.Play(0.5f);
        Assert.Contains($"{Strings.cur["server_data_error"]} {Strings.cur["log_says_why"]}", game.Texts);

        // The override must go before the tap, because Yes logs in again and would read the same
        // bad data.
        game.Backend.Overrides.Clear();
        game.Tap(game.Alert.buttonYes);
        Assert.Equal(Scene.MainMenu, game.Scene);
    }

    [Fact]
    public void UnreadableQuestsDoNotStopTheLogin()
    {
        game.CreateAccount();
        // Quests are the exception to the cases above: broken JSON here must not hold up the
        // login.
        game.Backend.Overrides[RecordKeys.QuestData] = "[";
        game.LogIn();
        Assert.Equal(Scene.MainMenu, game.Scene);
    }

    [Fact]
    public void AnAccountThatIsNotFoundShowsAnAlertAndTheBackKeyOffersToQuit()
    {
        game.Backend.FailNext(nameof(IGameService.LoginWithDevice), ServiceErrorCode.AccountNotFound);
        game.Backend.Release();
        game.Play(0.5f);
        Assert.Contains(Strings.Format("save_not_found", game.Device.DataFolder), game.Texts);
        // A missing account is an expected answer, so it is shown to the player but not reported
        // as a crash.
        Assert.Empty(game.Reports.CrashLines);
        Assert.Equal(0, game.Device.AccountsSaved);

        game.Press(Key.Escape);
        Assert.True(ServiceLocator.generalUIManager.exitPanelIsShown);
    }

    [Fact]
    public void ALoginUnderMaintenanceGoesNoFurther()
    {
        game.CreateAccount();
        // The window runs from 0 to the largest 32-bit integer, so the login falls inside it. Yes
        // then quits instead of trying again.
        game.Backend.Overrides[ServerRules.Key] = """{"maintenance_start": 0, "maintenance_end": 2147483647}""";
        game.Backend.Release();
        game.Play(0.5f);
        game.Tap(game.Alert.buttonYes);
        Assert.Equal((Scene.SplashScreen, true), (game.Scene, game.Device.HasQuit));
    }

    [Fact]
    public void ThePlatformLoginTakesTheDeviceOverToItsAccount()
    {
        game.CreateAccount();
        game.LogIn();
        var (steps, deviceAccount, platformAccount) = (new List<LoginState>(), game.Store.backendPlayerID, "");
        // The last callback fails the test, since this path must finish without reaching it.
        LoginWithPlatformAccount((id, _, _, _) => platformAccount = id, steps.Add, () => Assert.Fail("sign-in"));
        game.PlayUntil(() => platformAccount != "");
        // The states are compared by number and in order; 2 comes before 1 on this path.
        Assert.Equal([2, 1, 3, 4, 5], steps.Select(step => (int)step));
        Assert.NotEqual(deviceAccount, platformAccount);

        // An ordinary restart must now find the platform account, which shows that the device was
        // moved over to it.
        game.Restart();
        Assert.Equal(platformAccount, game.Store.backendPlayerID);
    }

    [Fact]
    public void ADeveloperLogsInByName()
    {
        BackendManager.Inbox.Clear();
        game.Backend.Release();
        var loader = game.Find<GameLoader>();
        loader.loginPanel.Active = true;
        // The button stays disabled until a name has been typed.
        Assert.False(loader.loginButton.interactable);
        game.Type("tester");
        game.Tap(loader.loginButton);
        Assert.Equal("Retrieving player data...", loader.loadingText.Text);

        game.LogIn();
        Assert.Equal((Scene.TutorialGamePlay, game.Store.backendPlayerID), (game.Scene, game.Reports.UserId));
        Assert.Equal("tester", game.Stage.Settings.GetString("username"));
    }

    [Fact]
    public void TheCurtainAnswersOnlyTheCallThatClosedItAndOutlastsAQuickReopening()
    {
        var (curtain, closings) = (Clouds.instance, 0);
        curtain.ShowClouds(() => closings++);
        // A call made while the curtain is already closing is ignored, and its callback must never
        // run.
        curtain.ShowClouds(() => Assert.Fail("It was shown already."));
        // Closing takes about two seconds: no callback by 1.9, one by 2.1. Meanwhile the curtain
        // already catches taps.
        game.Play(1.9f);
        Assert.Equal(0, closings);
        Assert.Same(curtain, game.Stage.Ui.HitAt(Vector2.Zero)?.Node.GetInParents<Clouds>());
        game.Play(0.2f);

        // Taps pass through as soon as hiding begins, before the clouds are out of sight.
        curtain.HideClouds();
        Assert.Null(game.Stage.Ui.HitAt(Vector2.Zero));
        game.Play(1);
        // The curtain closes again while it may still be opening. It must stay active to the end,
        // so the earlier hiding may not switch it off late.
        curtain.ShowClouds(() => closings++);
        game.Play(3);
        Assert.Equal((2, true), (closings, curtain.Node.Active));

        GoToScene(Scene.SplashScreen);
        game.Play(2.1f);
        Assert.Equal((false, false), (curtain.isShown, curtain.Node.Active));
        // The same curtain must survive the change of scene, since it covers that change.
        Assert.Same(curtain, Clouds.instance);
    }
}
