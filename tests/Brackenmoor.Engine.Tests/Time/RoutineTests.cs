/*
 * Checks how routines and the game clock count time, by stepping a stage through set spans and
 * looking at what ran.
 */
namespace Brackenmoor.Engine.Tests.Time;

public sealed class RoutineTests
{
    /// <summary>
    /// The first tick comes at once, then one per half second of game time: two real seconds at
    /// scale 2 are four game seconds, so 1 + 8 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 5)]
    [InlineData(2, 9)]
    public void GameTimeFollowsTheScaleAndRealTimeDoesNot(float scale, int expectedTicks)
    {
        using var test = new TestStage();
        var (owner, ticks, realTicks) = (Stage.Spawn(new SortGroup()), 0, 0);
        GameClock.Scale = scale;
        owner.Every(Wait.Seconds(0.5f), () => ticks++);
        owner.Every(Wait.RealSeconds(0.5f), () => realTicks++);
        test.Pass(2);
        Assert.Equal((expectedTicks, 5), (ticks, realTicks));
    }

    [Fact]
    public void DeactivationEndsARoutineForGood()
    {
        using var test = new TestStage();
        var owner = new SortGroup();
        var parent = Stage.Spawn(new Node(owner));
        owner.After(Wait.Seconds(0.1f), () => Assert.Fail("It ran."));
        parent.Active = false;
        parent.Active = true;
        test.Pass(1);
    }

    [Fact]
    public void AStallIsNotReplayed()
    {
        using var test = new TestStage();
        // A frame of 30 seconds moves the clock by no more than the longest frame allowed.
        test.Stage.Step(30);
        Assert.Equal(Stage.LongestFrame, GameClock.Seconds);
    }
}
