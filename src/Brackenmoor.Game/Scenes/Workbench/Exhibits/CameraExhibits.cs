/*
 * Builds three exhibits on the same ground, a grove with a runner in it and a row of controls. One
 * switches between a camera that follows and one that is dragged, one steers the runner by a touch
 * stick, and one pauses him behind a blurred still. Each method only assembles a tree; what
 * happens later lies in the closures given to the buttons and the runner. The runner moves by the
 * game clock's delta, so a clock scale of 0 holds him in place.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>A runner in a grove, and the ways to watch him, steer him and pause him.</summary>
static class CameraExhibits
{
    /// <summary>
    /// With the camera at the middle, this leaves 8 - 5 = 3 units between the track and the top or
    /// bottom of the view.
    /// </summary>
    const float ViewHalfHeight = 8;
    const float TrackRadius = 5;

    /// <summary>The camera reaches only half of this, and has to keep the runner in view.</summary>
    const float FollowSpeed = 40;

    public static Node Cameras()
    {
        var (camera, runner) = (Bench.NewCamera(ViewHalfHeight), Runner.Circling(TrackRadius));
        var following = new camera_follow(camera, runner) { speed_max = FollowSpeed };
        // Both components work on the same camera, so they take turns: this one starts disabled,
        // and each button sets both flags at once. Enabling one without disabling the other would
        // have them pull against each other.
        var free = new FreeCamera(camera) { Enabled = false };
        return Grove(camera)
            .Add(
                runner,
                following,
                free,
                Bench.Controls(
                    "Drag the free camera. The following one flinches at Q, and saves a screenshot at Caps Lock.",
                    Bench.Button("Following", () => (following.Enabled, free.Enabled) = (true, false)),
                    Bench.Button("Free", () => (following.Enabled, free.Enabled) = (false, true)),
                    Bench.Button("Flinch", following.player_took_damage)
                )
            );
    }

    public static Node Stick()
    {
        var (camera, stick) = (Bench.NewCamera(ViewHalfHeight), new TouchStick());
        // The controller is looked up at each call, not captured, since it is created after the
        // runner. While there is none the direction is zero and the runner stands still.
        var runner = new Runner(static _ => TouchStickController.instance?.ctrl.Tilt ?? default).At(
            0,
            -TrackRadius / 2
        );
        return Grove(camera)
            .Add(
                runner,
                new camera_follow(camera, runner) { speed_max = FollowSpeed },
                new TouchStickController(stick),
                Bench.Controls("Push the stick to run.").Add(stick.At(Anchor.BottomLeft, 230, 230))
            );
    }

    public static Node PauseSnapshot()
    {
        var (still, pause) = (new RawImage(), new PauseUI());
        var (blur, screen) = (new PauseBGBlur { rawImage = still }, new Node(still.Fill(), pause).Fill().Hidden());
        var runner = Runner.Circling(TrackRadius);
        // Circling has already placed him at (0, -5), so this is the place to which the retry
        // button returns him.
        var start = runner.Node.Position;
        pause.pauseUI.resumeButton.onClick.Add(() => SetPaused(false));
        pause.pauseUI.retryButton.onClick.Add(() =>
        {
            runner.At(start);
            SetPaused(false);
        });
        return Grove(Bench.NewCamera(ViewHalfHeight))
            .Add(runner, blur, Bench.Controls("", Bench.Button("Pause", () => SetPaused(true))).Add(screen));

        // Blur is called while the screen is still hidden and the clock still runs, and only on
        // pausing. Resuming hides the screen and sets the scale to 1, whatever it was before.
        void SetPaused(bool paused)
        {
            if (paused)
                blur.Blur();
            (screen.Active, GameClock.Scale) = (paused, paused ? 0 : 1);
        }
    }

    /// <summary>A tree with rings of trees and rocks around it, clear of the runner's track.</summary>
    static Node Grove(Camera camera)
    {
        var grove = Bench.Meadow(camera).Add(Scenery.Tree(tier: 0));
        // A ring holds as many things as its radius has units, so neighbours stand about 2π, or
        // 6.3, units apart on every ring. The innermost, at 9, keeps 4 units away from the track.
        foreach (var radius in (ReadOnlySpan<int>)[9, 13, 18])
            for (var i = 0; i < radius; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Dice.Value / 2) / radius);
                // Every third thing is a rock, starting with the first: the ring of 9 gets 3 rocks
                // and 6 trees.
                var thing = i % 3 == 0 ? Scenery.Rock(tier: 0) : Scenery.Tree(tier: 0);
                grove.Add(Bench.Standing(thing, radius * new Vector2(cos, sin)));
            }
        return grove;
    }
}
