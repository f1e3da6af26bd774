/*
 * Drives an Animator on a test stage and reads the result from two nodes, whose values at the
 * start are the rest pose. With no clip playing, the pose is a blend of Idle and Run; a played
 * clip takes over and by default returns to that blend. Clip events call Note, which records them
 * and passes them to reaction, so that a test can interfere in the middle of a frame.
 */
using Brackenmoor.Engine.Animation;

namespace Brackenmoor.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    const float Close = 1e-3f;

    static readonly AnimationClip Idle = new AnimationClip(1).Rotate(Limb.Arm, (0, 10));
    static readonly AnimationClip Run = new AnimationClip(0.5f).Rotate(Limb.Arm, (0, 50));
    static readonly AnimationClip Swing = new AnimationClip(1)
        .Rotate(Limb.Arm, (0.5f, 100, Ease.Linear))
        .Move(Limb.Body, (0.5f, 2, 0, Ease.Linear))
        .Scale(Limb.Body, (0.5f, 2, 0.5f, Ease.Linear))
        .Rotate(Limb.Tail, (0.5f, 1));
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Swing. Events receive the
    /// object handed to the Animator, here the test itself, so a shared clip can write to one
    /// test's list. The end is added first, yet must come last.
    /// </summary>
    static readonly AnimationClip Attack = Swing
        .OnEnd((AnimatorTests unit) => unit.Note("end"))
        .On(0.25f, (AnimatorTests unit) => unit.Note("draw"))
        .On(0.5f, (AnimatorTests unit) => unit.Note($"hit at {unit.arm.Rotation}"));

    readonly TestStage game = new();
    readonly Node arm = new Node().Rotated(-30);
    readonly Node body = new Node().At(0, 1).Scaled(2);
    readonly Animator animator;
    readonly List<string> calls = [];
    Action<string>? reaction;

    public AnimatorTests()
    {
        animator = Stage.Spawn(new Animator(this, Idle, Run).Bind(Limb.Arm, arm).Bind(Limb.Body, body));
        game.Frames();
    }

    enum Limb
    {
        Body,
        Arm,
        Tail,
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Idle turns the arm to -30 + 10 = -20 and Run to -30 + 50 = 20. A speed of 0.5 weighs both
    /// equally, and 6 goes no further than Run.
    /// </summary>
    [Theory]
    [InlineData(0, -20)]
    [InlineData(0.5f, 0)]
    [InlineData(6, 20)]
    public void BlendsIdlingAndRunningByTheMovementSpeed(float speed, float rotation)
    {
        animator.MovementSpeed = speed;
        game.Pass(1);

        Assert.Equal(rotation, arm.Rotation, Close);
    }

    [Fact]
    public void KeysAreOffsetsFromRestAndAClipReturnsToTheBlend()
    {
        // Halfway to the keys at 0.5 s, the arm is at -30 + 50 = 20, the body at (0, 1) + (1, 0),
        // and its scale of 2 is multiplied by (1.5, 0.75). The tail is bound to no node, so its
        // key has nothing to move.
        animator.Play(Attack);
        game.Pass(0.25f);
        Assert.Equal(20, arm.Rotation, Close);
        Assert.True(Vector2.Distance(new(1, 1), body.Position) < Close);
        Assert.True(Vector2.Distance(new(3, 1.5f), body.Scale) < Close);

        game.Pass(1);
        Assert.Null(animator.Clip);
        Assert.Equal((-20, new Vector2(0, 1), new Vector2(2)), (arm.Rotation, body.Position, body.Scale));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.3f)]
    [InlineData(500)]
    public void EventsComeOnceInOrderAndInTheirOwnPoseAtAnySpeed(float speed)
    {
        animator.Speed = speed;
        animator.Play(Attack);
        game.Pass(2);

        // At a speed of 500 a single frame can run past the whole clip, yet the hit must still see
        // the arm at -30 + 100 = 70.
        Assert.Equal(["draw", "hit at 70", "end"], calls);
    }

    [Theory]
    [InlineData("blend")]
    [InlineData("freeze")]
    [InlineData("destroy")]
    public void AnEventCanStopTheRestOfItsFrame(string how)
    {
        reaction = how switch
        {
            "blend" => _ => animator.PlayBlend(),
            "freeze" => _ => animator.Speed = 0,
            _ => _ => animator.Node.Destroy(),
        };
        animator.Speed = 500;
        animator.Play(Attack);
        game.Pass(1);

        Assert.Equal(["draw"], calls);
    }

    [Theory]
    [InlineData(ClipEnd.Hold, false, 1)]
    [InlineData(ClipEnd.Loop, false, 4)]
    [InlineData(ClipEnd.ReturnToBlend, true, 4)]
    public void AClipHoldsLoopsOrIsRestartedByItsOwnEnd(ClipEnd end, bool restarts, int endCount)
    {
        var clip = Attack with { End = end };
        reaction = call =>
        {
            if (restarts && call == "end")
                animator.Play(clip);
        };
        // Two seconds at double speed cover the one-second clip four times, with three calls a
        // round; a held clip reaches its end once.
        animator.Speed = 2;
        animator.Play(clip);
        game.Pass(2);

        Assert.Equal((3 * endCount, clip), (calls.Count, animator.Clip));
    }

    [Fact]
    public void TheSpeedOfAStateEndsWithIt()
    {
        // The draw at 0.25 s slows what follows: 0.25 + 0.5 * 0.25 = 0.375. Playing again must
        // bring back the full speed.
        reaction = _ => animator.StateSpeed = 0.25f;
        animator.Play(Attack);
        game.Pass(0.75f);
        Assert.Equal(0.375f, animator.ClipTime, Close);

        animator.Play(Attack);
        game.Pass(0.2f);
        Assert.Equal(0.2f, animator.ClipTime, Close);
    }

    [Fact]
    public void AnInterruptedPoseFadesAndIsThenLeftToCode()
    {
        animator.Play(Attack);
        game.Pass(0.5f);

        // The body is 2 from rest here, so 1 is left halfway through the fade. Idle and Run have
        // no keys for it, so after the fade nothing may overwrite what code sets.
        animator.PlayBlend();
        game.Pass(Animator.FadeSeconds / 2);
        Assert.Equal(1, body.Position.X, Close);

        game.Pass(Animator.FadeSeconds);
        body.At(7, 7);
        game.Frames();
        Assert.Equal(new(7, 7), body.Position);
    }

    [Fact]
    public void AnAimedPartIsLeftAloneAtOnceAndComesBackTheShortWay()
    {
        animator.Play(Swing.Aimed(Limb.Arm));
        arm.Rotation = 320;
        game.Pass(0.9f);
        Assert.Equal(320, arm.Rotation);

        // The clip ends after 0.1 s, then half the fade passes. 320 is the same angle as -40, so
        // halfway to Idle's -20 is -30; the long way round would give 150.
        game.Pass(0.1f + Animator.FadeSeconds / 2);
        Assert.Equal(-30, arm.Rotation, Close);
    }

    [Fact]
    public void KeysOutOfOrderOrBeyondTheClipAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Idle.Rotate(Limb.Arm, (0.5f, 1), (0.25f, 2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Idle.On(1.5f, (object _) => { }));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // A first round warms up. Swing has no events, so growth of the calls list can't count.
        animator.Play(Swing);
        game.Pass(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.Play(Swing);
        game.Pass(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Note(string call)
    {
        // Recorded before the reaction runs, so the event that stops the others is itself listed.
        calls.Add(call);
        reaction?.Invoke(call);
    }
}
