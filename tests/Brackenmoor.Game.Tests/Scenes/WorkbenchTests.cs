/*
 * Opens exhibits of the workbench by tapping their captions and checks what they do and what they
 * leave behind. Most tests begin with Open, which starts a game at the workbench and taps one
 * caption; Escape leads back. The clock's scale, the main camera and the stick controller are
 * reached through static members, so leaving an exhibit has to put shared state such as the scale
 * back in order.
 */
using Brackenmoor.Game.Scenes;
using Scene = Brackenmoor.Game.Core.SceneTransitionManager.Scene;

namespace Brackenmoor.Game.Tests.Scenes;

public sealed class WorkbenchTests
{
    [Fact]
    public void AnExhibitLeavesNothingBehindButTheGizmoSwitch()
    {
        using var game = TestGame.AtWorkbench();
        Assert.Equal((Scene.Editor, false), (game.Scene, game.Find<Gizmos>().IsRunning));
        // The gizmos are switched on before the exhibit opens, and Pause then stops the clock.
        // Escape must bring the scale back to 1 yet leave the gizmos running.
        game.TapCaption("Gizmos");
        game.TapCaption("Pause snapshot");
        game.TapCaption("Pause");
        Assert.Equal(0, GameClock.Scale);

        game.Press(Key.Escape);
        Assert.Equal((1f, true), (GameClock.Scale, game.Find<Gizmos>().IsRunning));
        Assert.Contains("WORKBENCH", game.Texts);
    }

    [Fact]
    public void TheFigureBenchCountsItsFiguresAndEveryModeRuns()
    {
        using var game = Open("Figure bench");
        var bench = game.Find<AddCharacterTest>();
        // Figures of earlier modes stay on the bench, so the count grows by three a pass: at index
        // 1 it reads 3 * 1 + 3 = 6.
        foreach (var (index, mode) in new[] { "Animation", "Tween", "TweenV2", "TweenV3", "Animator" }.Index())
        {
            Assert.Equal($"Mode({mode})", bench.ModeText.Text);
            bench.AddCharacter(3);
            Assert.Equal($"Add Character({3 * index + 3})", bench.AddCharacterText.Text);
            game.Play(0.12f);
            // The newest figure belongs to the mode under test. A leg turned by at least 5 after
            // 0.12 seconds shows that this mode really moves it.
            Assert.InRange(MathF.Abs(bench.characters[^1].GetInChildren<Rig>()![Part.LegB].Rotation), 5, 60);
            game.TapCaption("Mode");
        }
        Assert.All(bench.characters, figure => Assert.True(bench.mainCam.View.Contains(figure.Position)));

        game.TapCaption("Clear");
        Assert.Empty(game.FindAll<Rig>());
        Assert.Equal("Add Character(0)", bench.AddCharacterText.Text);
    }

    [Fact]
    public void TheServiceButtonsSyncMarkAndAsk()
    {
        using var game = Open("Services");
        game.ChangeAccount(account => account.Rank = 77);
        game.TapCaption("Sync");
        Assert.Equal(77, game.Player.Rank);

        // Marking the card must add exactly one text to the screen, so the texts are counted
        // before the tap.
        var before = game.Texts.Count;
        game.TapCaption("Mark the card");
        Assert.Equal((true, before + 1), (game.Store.allCardsDict["AxeManW2"].isNew, game.Texts.Count));

        game.TapCaption("Rate us");
        Assert.Contains("RATE", game.Texts);
    }

    [Fact]
    public void TheAdButtonSaysWhetherAnAdWasShownAndGrantsNothing()
    {
        using var game = Open("Services");
        // Comparing the number of backend calls before and after would expose a reward, or any
        // other request, sent because of the ad.
        var calls = game.Backend.Calls.Count;
        game.TapCaption("Show an ad");
        // No second ad is ready while one shows.
        SyncButtonTest.ShowAd();
        Assert.Equal("NO ADS AVAILABLE :'(", game.Message);

        // Five seconds let the running ad end, after which its own message replaces the refusal of
        // the second one.
        game.Play(5);
        Assert.Equal(("AD SHOWN", calls), (game.Message, game.Backend.Calls.Count));
    }

    [Fact]
    public void AFailedHandlerLeavesTheCircleUpUntilTheExhibitIsLeft()
    {
        using var game = Open("Services");
        // The handler throws while its circle is up, so nothing takes the circle down. Two seconds
        // of play show that it does not go by itself, and leaving the exhibit then removes it.
        Assert.Throws<InvalidOperationException>(SyncButtonTest.TestCircleBug);
        game.Play(2);
        Assert.Single(game.FindAll<WaitingCircle>());

        game.Press(Key.Escape);
        game.Play(0.5f);
        Assert.Empty(game.FindAll<WaitingCircle>());
    }

    [Fact]
    public void ALoginByNameComesBackToTheWorkbenchAsAnotherPlayer()
    {
        using var game = TestGame.AtWorkbench();
        // The player of the device is remembered before the login, because the store holds the
        // other player's id afterwards.
        var devicePlayer = game.Store.backendPlayerID;
        game.TapCaption("Login by name");
        var title = game.Find<GameLoader>();
        game.Tap(title.usernameField);
        game.Type("tester");
        game.Tap(title.loginButton);
        game.PlayUntil(() => game.Texts.Contains("WORKBENCH"));
        Assert.DoesNotContain(game.Store.backendPlayerID, new[] { "", devicePlayer });
    }

    [Fact]
    public void TheStickSteersWhileItIsHeld()
    {
        using var game = Open("Touch stick");
        var (stick, runner) = (TouchStickController.instance!.ctrl, game.Find<Runner>());
        // The runner must have covered between 4 and 5.1 units after the 60 frames, and the tilt
        // must be back at zero once the drag is over.
        game.Drag(stick.Node.Position, stick.Node.Position + new Vector2(900, 0), frames: 60);
        Assert.InRange(runner.Node.Position.X, 4, 5.1f);
        Assert.Equal(Vector2.Zero, stick.Tilt);
    }

    [Fact]
    public void ACameraFollowsAndTakesScreenshotsOrIsDraggedFreely()
    {
        using var game = Open("Cameras");
        game.Press(Key.CapsLock);
        Assert.True(File.Exists(Path.Combine(game.Device.DataFolder, "ss.png")));

        game.TapCaption("Free");
        var camera = Camera.Main!;
        // This is the world point under the pointer when the drag starts. A free camera has to
        // move so that the same point lies under the pointer at its end, (300, 200).
        var grabbed = camera.CanvasToWorld(Vector2.Zero);
        game.Drag(Vector2.Zero, new(300, 200));
        Assert.Equal(0, Vector2.Distance(grabbed, camera.CanvasToWorld(new(300, 200))), 1e-3f);
    }

    [Fact]
    public void ThePauseSnapshotIsTakenFromWhereTheCameraIsNow()
    {
        using var game = Open("Pause snapshot");
        // The camera is moved after the exhibit has opened, so a view remembered from the opening
        // would differ from the one compared below.
        var camera = Camera.Main!.At(4, 2);
        game.TapCaption("Pause");
        var blur = game.Find<PauseBGBlur>();
        Assert.Equal(camera.View, blur.blurCamera.View);
        Assert.Same(blur.blurCamera.Target, blur.rawImage.Texture);

        game.TapCaption("RESUME");
        Assert.Equal((1f, false), (GameClock.Scale, blur.rawImage.IsRunning));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it, as the tests do with a using
    /// declaration.
    /// </summary>
    static TestGame Open(string exhibit)
    {
        var game = TestGame.AtWorkbench();
        game.TapCaption(exhibit);
        return game;
    }
}
