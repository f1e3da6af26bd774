/*
 * Plays tween sequences on a stepped stage and checks values and callbacks at chosen moments. Turn
 * makes the linear rotations that serve as members, and Note makes callbacks that write to the
 * shared list of calls, whose order the tests compare.
 */
namespace Brackenmoor.Engine.Tests.Tweens;

public sealed class TweenSequenceTests : IDisposable
{
    const float Close = 1e-3f;

    readonly TestStage game = new();
    /// <summary>
    /// Initializers run from top to bottom, so the stage above exists by the time this static Spawn
    /// is called.
    /// </summary>
    readonly Node node = Stage.Spawn(new Node());
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void MembersPlayAtTheirPlacesAndStartFromWhatTheEarlierOnesLeft()
    {
        // The turns run from 0 to 1 and from 1.5 to 2.5. Join starts with the latest appended
        // member, at 1.5, and its two seconds make the duration 3.5. At 2 seconds the second turn
        // is halfway from 10 to 30, X is a quarter of the way to 8, and Y, begun at 1.75, is
        // halfway to 4.
        var sequence = Tween
            .Sequence(node)
            .Append(Turn(10, 1))
            .AppendInterval(0.5f)
            .Append(Turn(30, 1))
            .Join(node.TweenLocalX(8, 2).Ease(Ease.Linear))
            .Insert(1.75f, node.TweenLocalY(4, 0.5f).Ease(Ease.Linear));

        game.Pass(2);

        Assert.Equal(3.5f, sequence.Duration);
        Assert.Equal(20, node.Rotation, Close);
        Assert.Equal(2, node.Position.X, Close);
        Assert.Equal(2, node.Position.Y, Close);
    }

    [Fact]
    public void CompletingRunsEveryRemainingCallbackOnceAndInOrder()
    {
        var sequence = Tween
            .Sequence(node)
            .AppendCallback(Note("first"))
            .Append(Turn(10, 1).OnStart(Note("start")).OnComplete(Note("turned")))
            .AppendCallback(Note("last"))
            .InsertCallback(0.5f, Note("middle"))
            .OnComplete(Note("done"));
        // By now "first", "start" and "middle" have run, so Complete owes only the other three,
        // and the second after it must repeat none.
        game.Pass(0.75f);

        sequence.Complete();
        game.Pass(1);

        Assert.Equal(["first", "start", "middle", "turned", "last", "done"], calls);
        Assert.Equal(10, node.Rotation);
    }

    [Theory]
    [InlineData(false, 2.5f, 5, 1)]
    [InlineData(false, 5.5f, 20, 3)]
    [InlineData(true, 2.5f, 20, 1)]
    [InlineData(true, 3.5f, 5, 1)]
    [InlineData(true, 5.5f, 20, 2)]
    public void LoopsAsAWholeAndCallsOnlyOnTheWayForth(bool yoyo, float seconds, float rotation, int callCount)
    {
        // One round takes 2 seconds. At 5.5 a loop is 1.5 into its third round, at 20 after three
        // calls. A yoyo at 3.5 is on its way back, 0.5 from the start, at 5 with still one call.
        var sequence = Tween.Sequence(node).Append(Turn(10, 1)).AppendCallback(Note("call")).Append(Turn(30, 1));
        _ = yoyo ? sequence.Yoyo() : sequence.Loop();
        game.Pass(seconds);

        Assert.Equal(rotation, node.Rotation, Close);
        Assert.Equal(callCount, calls.Count);

        // Rewinding goes back to the value before the first member, whichever round was playing.
        sequence.Rewind();
        Assert.Equal(0, node.Rotation);
    }

    [Fact]
    public void OutlivesAMemberButStopsAtOnceWhenACallbackKillsIt()
    {
        var icon = Stage.Spawn(new Node());
        Tween
            .Sequence(node)
            .Append(icon.TweenScale(0, 1).OnComplete(Note("icon")))
            .AppendCallback(Note("reached"))
            .AppendCallback(() => Tween.Kill(this))
            .AppendCallback(Note("too late"))
            .OnComplete(Note("done"))
            .Id(this);

        // The icon's tween dies with it and never notes "icon", but the sequence still gets to the
        // callbacks after it.
        icon.Destroy();
        game.Pass(2);

        Assert.Equal(["reached"], calls);
    }

    Tween Turn(float to, float seconds) => node.TweenRotation(to, seconds).Ease(Ease.Linear);

    Action Note(string call) => () => calls.Add(call);
}
