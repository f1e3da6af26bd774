/*
 * Steps the stage by exact amounts of time and checks what sprite clips, running rigs, a trail and
 * one-off effects show at that moment. The clip tests share one animator with two four-picture
 * clips, and a Listener that records the trigger names reaching it through the node tree.
 * Yard.Play lets a stretch of time pass, while Stage.Current.Step takes a single step of the given
 * length, which matters where a long frame is the point.
 */
namespace Brackenmoor.Game.Tests.Units;

public sealed class SpriteAnimationTests : TroopTest
{
    static readonly Sprite[] Frames = Art.Variants("effects/particles/debris", 4);

    readonly Listener listener = new();
    readonly SpriteAnimator animator = new(
        new("walk", 10, Frames, new(0, "never"), new(2, "step")),
        new("run", 50, Frames, new SpriteAnimator.AnimationTrigger(1, "skipped"))
    );

    public SpriteAnimationTests()
    {
        new SpriteView().Node.Attach(animator);
        Stage.Spawn(listener.With(animator));
    }

    [Fact]
    public void AClipLoopsAndSendsItsTriggersUpTheTree()
    {
        // At 10 pictures a second, 0.55 s makes five changes: 1, 2, 3, 0, 1. Picture 2 sends
        // "step" once, and coming round to picture 0 does not send "never".
        animator.Play("walk");
        Yard.Play(0.55f);
        // Asking for the clip that already plays changes neither its frame nor its looping, and an
        // unknown name is ignored, so picture 1 stays.
        animator.Play("walk", loop: false, startFrame: 3);
        animator.Play("no such clip");
        Assert.Same(Frames[1], animator.spriteRenderer.Sprite);
        Yard.Play(0.2f);
        Assert.Equal(["step", "step"], listener.Heard);

        // The new clip takes over at frame 3, where "walk" stood, and not at wantFrame.
        animator.SlipPlay("run", wantFrame: 0, "walk");
        Assert.Equal((true, 3), (animator.IsPlaying("run"), animator.currentFrame));
    }

    [Fact]
    public void ALongFrameSkipsPicturesButNoTriggerAndAOneShotEndsOnItsLastFrame()
    {
        Stage.Current.Step(0.1f);
        animator.Play("run", loop: false);
        // At 50 pictures a second this one step is worth five, more than the clip has. The trigger
        // on frame 1 must still be sent, and the last picture must stay.
        Stage.Current.Step(0.1f);

        Assert.Equal(["skipped"], listener.Heard);
        Assert.Same(Frames[3], animator.spriteRenderer.Sprite);
        Assert.Equal((true, null), (animator.playing, animator.currentAnimation));
    }

    /// <summary>
    /// A segment is three steps of 0.0625 s, or 0.1875 s. Segment 5 expects the values of segment
    /// 1, so the cycle repeats after four segments, 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0.997f, -59.848f, 58.137f)]
    [InlineData(2, 0.939f, -110.39f, 0)]
    [InlineData(3, 0.997f, -135, -55.533f)]
    [InlineData(5, 0.997f, -59.848f, 58.137f)]
    public void TheThreeKindsOfRigRunTheSameCycle(int segments, float bodyY, float arm, float legB)
    {
        var (manager, copy) = (Stage.Spawn(new AnimationManager()), Stage.Spawn(new AnimationManager()));
        RunningRig[] rigs =
        [
            new TweenRun(_ => new()) { timeScale = 0.025f },
            new TweenRunV2(_ => new()) { timeScale = 0.025f },
            new TweenRunV3(_ => new()),
        ];
        Stage.Spawn(new Node([.. rigs.Select(rig => rig.Node)]));
        for (var i = 0; i < 3 * segments; i++)
            Stage.Current.Step(0.0625f);

        // Of two managers spawned in turn only the first stays.
        Assert.Equal((true, false), (manager.Exists, copy.Exists));
        foreach (var rig in rigs)
        {
            Assert.Equal(bodyY, rig.body.LocalPosition.Y, 1e-3f);
            Assert.Equal(arm, rig.arm.Rotation, 0.01f);
            Assert.Equal(legB, rig.legB.Rotation, 0.01f);
        }
    }

    [Fact]
    public void ATrailGrowsToItsLimitAndStartsAfreshWhenSwitchedOn()
    {
        var trail = Stage.Spawn(new SimpleTrail(new() { Size = new(9, 1) }));
        // The elements are evaluated from left to right, so the trail is at 2 before it goes to 5,
        // where its length is 3.
        Assert.Equal([new(2, 1), new(3, 1)], [SizeAt(2), SizeAt(5)]);
        trail.Enabled = false;
        trail.Enabled = true;
        // Switched on again at 5, it measures from there: a move to 6 gives length 1.
        Assert.Equal(new(1, 1), SizeAt(6));

        Vector2? SizeAt(float x)
        {
            trail.At(x, 0);
            Yard.Play(0.02f);
            return trail.sr.Size;
        }
    }

    [Fact]
    public void EffectsAreHeardAndRemoveThemselvesWhenTheirLastPieceIsOver()
    {
        var effect = new Effect(new Flare("effects/hits/hit", 0.2f) { Delay = 0.3f }, new Noise("battle/stun"));
        var played = effect.PlayAt(Vector2.Zero);
        var burst = Stage.Spawn(new ParticleAutoDestroyer(new(Frames) { Burst = 3, Life = 0.3f }, startDelay: 0.2f));
        Yard.Play(0.05f);
        Assert.Contains(Sounds.Get("battle/stun"), Stage.Current.Mixer.ListPlaying());

        // Flare and burst both end at 0.5 s, as 0.3 + 0.2 and 0.2 + 0.3. They are looked at here
        // at 0.45 s and below at 0.55 s.
        Yard.Play(0.4f);
        Assert.True(
            played.GetInChildren<SpriteView>() is { IsRunning: true, Alpha: > 0 } && burst.particleSys.IsRunning
        );
        Yard.Play(0.1f);
        Assert.False(played.IsLive || burst.Exists);

        // The finished node is used again, so its delay must start afresh: the picture waits at
        // first and runs 0.35 s later.
        Assert.Same(played, effect.PlayAt(Vector2.One));
        Assert.False(played.GetInChildren<SpriteView>()?.IsRunning);
        Yard.Play(0.35f);
        Assert.True(played.GetInChildren<SpriteView>() is { IsRunning: true, Alpha: 1 });
    }

    sealed class Listener : Component, IAnimationMessageReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationMessage(string name) => Heard.Add(name);
    }
}
