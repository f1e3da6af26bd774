/*
 * Checks single tweens on a stepped stage: start values, delays, loops, control by key, callbacks
 * and curves. Tests start tweens on the shared node, let frames pass, and compare its state with
 * values worked out from the elapsed time. Callbacks write to the list of calls, which shows both
 * how often they ran and that killed tweens stay silent.
 */
namespace Brackenmoor.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    const float Close = 1e-3f;

    /// <summary>
    /// One scene is given so that a test can load scene 0; the stage comes before the node because
    /// the static Spawn needs it running.
    /// </summary>
    readonly TestStage game = new(() => new Node());
    readonly Node node = Stage.Spawn(new Node());
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TakesItsStartValueAfterTheDelayAndEasesOutByDefault()
    {
        // An inactive node is tweened all the same.
        node.Active = false;
        var tween = node.TweenRotation(100, seconds: 1).Delay(0.5f).OnComplete(() => calls.Add("done"));
        game.Pass(0.25f);
        // Changed during the delay, so the tween has to start from 20, not from the value it was
        // created at.
        node.Rotation = 20;

        game.Pass(0.75f);
        // Half of the tween's second has passed. The default ease has covered three quarters by
        // then: 20 + 0.75 * 80 = 80.
        Assert.Equal(80, node.Rotation, Close);

        game.Pass(0.5f);
        Assert.Equal(100, node.Rotation);
        Assert.False(tween.IsActive);
        game.Pass(1);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void AReplayStartsAnewFromWhereTheValueIsWhetherOrNotItHadEnded()
    {
        var tween = node.TweenRotation(100, seconds: 1).Ease(Ease.Linear).OnComplete(() => calls.Add("done"));
        game.Pass(0.5f);
        // Replayed at 50, it takes 2 seconds from there to 100, so one second later it stands at
        // 75.
        tween.Replay(seconds: 2);
        game.Pass(1);
        Assert.Equal(75, node.Rotation, Close);

        game.Pass(2);
        node.Rotation = 0;
        tween.Replay(seconds: 1);
        game.Pass(0.5f);
        Assert.Equal(50, node.Rotation, Close);
        game.Pass(1);
        // The run cut short by the first replay calls nothing; only the two that reached their end
        // do.
        Assert.Equal(["done", "done"], calls);
    }

    [Fact]
    public void AGivenStartShowsAtOnceButAPlainValueWaitsForItsDelay()
    {
        // With a given start, the node is set to 0 right away, before the delay is over. The plain
        // value below must not call its setter until then.
        node.TweenScale(from: 0, to: 1, seconds: 1).Delay(1);
        Tween.Value(node, 1, 0, 1, _ => calls.Add("set")).Delay(1);
        game.Pass(0.5f);

        Assert.Equal(Vector2.Zero, node.Scale);
        Assert.Empty(calls);
    }

    [Fact]
    public void OnlyRealTimeAndInstantTweensMoveWhileTheGameIsPaused()
    {
        GameClock.Scale = 0;
        var count = 0;
        node.TweenRotation(90, 1);
        node.TweenLocalX(5, 1).RealTime();
        // A negative duration ends at once, even in paused time. The end must be exact: as a
        // float, int.MaxValue would round to 2147483648.
        Tween.Int(node, 0, int.MaxValue, seconds: -1, value => count = value);
        game.Pass(1);

        Assert.Equal((0, 5, int.MaxValue), (node.Rotation, node.LocalPosition.X, count));
    }

    /// <summary>
    /// For a yoyo each way counts as one loop, so two end at 0 and three at 100. At 9.25 the
    /// endless one is on its tenth way, going back, at 75. A plain loop starts again from 0 rather
    /// than adding up.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1.25f, 25)]
    [InlineData(false, 3, 4, 100)]
    [InlineData(true, 2, 1.25f, 75)]
    [InlineData(true, 2, 4, 0)]
    [InlineData(true, 3, 4, 100)]
    [InlineData(true, Tween.Endless, 9.25f, 75)]
    public void LoopsRestartOrGoBack(bool yoyo, int loops, float seconds, float expected)
    {
        var tween = node.TweenRotationBy(100, 1).Ease(Ease.Linear);
        _ = yoyo ? tween.Yoyo(loops) : tween.Loop(loops);
        game.Pass(seconds);

        Assert.Equal(expected, node.Rotation, Close);
    }

    [Fact]
    public void KeysReachIdsAndTargetsButNotMereOwners()
    {
        var byId = Tween.Value(node, 0, 1, 1, _ => { }).Id("jump");
        var owned = Tween.Value(node, 0, 1, 1, _ => { });
        var targeted = node.TweenRotation(90, 1).Id(this).OnComplete(() => calls.Add("done"));

        // Concat builds a new string at run time, so the id must be matched by equality and not by
        // reference.
        Tween.Kill(string.Concat("ju", "mp".AsSpan()));
        Assert.Equal((false, true, true), (byId.IsActive, owned.IsActive, targeted.IsActive));

        // The rotation is reached through its target although its id is another object. The plain
        // value only has the node as owner and lives on.
        Tween.Kill(node);
        game.Frames();
        Assert.Equal((true, false, 0), (owned.IsActive, targeted.IsActive, node.Rotation));
        Assert.Empty(calls);
    }

    [Fact]
    public void CompletingRunsCallbacksOnceAndSparesEndlessTweensAndNewcomers()
    {
        Tween? next = null;
        var endless = node.TweenLocalX(5, 1).Yoyo().Id(this);
        node.TweenRotation(90, 1)
            .Delay(3)
            .Id(this)
            .OnComplete(() =>
            {
                calls.Add("done");
                // Completes the same key from inside its own callback, which must not run "done" a
                // second time.
                Tween.Complete(this);
                // Born under the key while it is being completed, this tween must be left running
                // by that call.
                next = node.TweenScale(2, 1).Id(this);
            });

        // Completion skips the delay of 3 seconds. The endless yoyo has no end to jump to and
        // plays on.
        Tween.Complete(this);
        Assert.Equal((90, true, true), (node.Rotation, endless.IsActive, next?.IsActive));
        Assert.Equal(["done"], calls);

        // Now the newcomer is brought to its end, while the endless tween is simply killed.
        Tween.Kill(this, complete: true);
        Assert.Equal((new Vector2(2), false), (node.Scale, endless.IsActive));
    }

    [Fact]
    public void CanBePausedRewoundAndRestarted()
    {
        node.TweenRotation(100, 1).Ease(Ease.Linear).Yoyo().Id(this).Paused();
        // Each line continues from the last: 0 while paused, 50 after half a second of play, 50
        // held, 25 after a restart, and 0 after a rewind, which also stops the tween.
        Assert.Equal(0, After(0.5f, _ => { }), Close);
        Assert.Equal(50, After(0.5f, Tween.Play), Close);
        Assert.Equal(50, After(0.25f, Tween.Pause), Close);
        Assert.Equal(25, After(0.25f, Tween.Restart), Close);
        Assert.Equal(0, After(0.25f, Tween.Rewind), Close);

        float After(float seconds, Action<object> order)
        {
            order(this);
            game.Pass(seconds);
            return node.Rotation;
        }
    }

    [Fact]
    public void DiesSilentlyWithItsSceneUnlessItsOwnerIsKept()
    {
        var kept = new Node();
        kept.KeepAcrossScenes();
        node.TweenRotation(90, 1).OnComplete(() => calls.Add("scene"));
        kept.TweenRotation(90, 1).OnComplete(() => calls.Add("kept"));

        // Loading a scene ends the first tween together with its node, without calling its
        // callback.
        game.Stage.Scenes.Load(0);
        game.Pass(1);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void PunchesAndShakesSwingOutAndEndAtRest()
    {
        node.At(3, 4).Scaled(2);
        node.PunchScale(0.5f, seconds: 0.2f, vibrato: 0);
        node.ShakePosition(0.15f, seconds: 0.2f, fadeOut: false).Loop(3);

        game.Pass(0.1f);
        // Without vibrato the punch is a single swing, farthest out at half time: 2 + 0.5.
        Assert.Equal(2.5f, node.Scale.X, Close);
        Assert.Equal(0.15f, Vector2.Distance(new(3, 4), node.Position), Close);

        // Three shakes of 0.2 seconds end at 0.6, right now, and both values must be back exactly,
        // without tolerance.
        game.Pass(0.5f);
        Assert.Equal((new Vector2(2), new Vector2(3, 4)), (node.Scale, node.Position));
    }

    [Fact]
    public void APathPassesItsPointsAtAnEvenSpeed()
    {
        Vector2[] points = [new(10, 10), new(100, 0)];
        node.TweenPath(points, 2).Ease(Ease.Linear);
        var trail = new List<Vector2>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames();
            trail.Add(node.Position);
        }

        var strides = trail.Zip(trail.Skip(1), Vector2.Distance).Order().ToList();
        // Sorting the strides and leaving out the extremes at both ends allows for odd steps, such
        // as those around the bend.
        Assert.InRange(strides[^12] / strides[12], 1, 1.25f);
        Assert.Contains(trail, place => Vector2.Distance(place, points[0]) < 1);
        Assert.Equal(points[1], trail[^1]);
    }

    /// <summary>
    /// The expected values follow from the formulas: InQuint at a half is 0.5 to the fifth,
    /// 0.03125, and OutCubic is 1 - 0.5 cubed, 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesFollowTheirUsualCurves(Ease ease, float share, float expected) =>
        Assert.Equal(expected, ease.At(share), Close);

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        node.TweenScale(2, 0.1f).Yoyo();
        Tween.Sequence(node).Append(node.TweenRotation(5, 0.1f)).Append(node.PunchScale(1, 0.1f)).Loop();
        // A warm-up second takes what is allocated only once out of the count. With members of 0.1
        // seconds, the measured second still covers several turns of the loops.
        game.Pass(1);

        // The counter is per thread, so work on other threads doesn't disturb the comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Pass(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
