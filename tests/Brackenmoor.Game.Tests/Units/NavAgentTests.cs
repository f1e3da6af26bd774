/*
 * Walks heroes and troops over a small yard and checks path following, arrival actions, speed and
 * how often a chase looks for its target again. Hero tests steer one PlayerNavAgent, carried by a
 * Walker, with GoToPos and let Yard.Play or a direct PhysicsStep move it. Troop tests read
 * targetPos or the body's position. Walls are blocked before a path is asked for, and teleports
 * after GoToPos stand for being pushed off the planned way.
 */
namespace Brackenmoor.Game.Tests.Units;

public sealed class NavAgentTests : TroopTest
{
    readonly PlayerNavAgent agent;
    readonly List<string> arrivals = [];

    public NavAgentTests() => agent = Stage.Spawn(new Walker()).Agent;

    [Fact]
    public void AHeroWalksRoundAWallAndOnlyTheLatestActionRunsOnce()
    {
        Yard.Block(new Rect(2, -3, 1, 6));
        agent.GoToPos(new(6, 0), () => arrivals.Add("first"));
        Yard.Play(1);
        var waypoint = agent.curPathInd;
        // The same goal again keeps the path and the progress on it but replaces the action, so
        // "first" must never run. The waypoint has to be past 1 for a restart to show.
        agent.GoToPos(new(6, 0), () => arrivals.Add("second"));
        Assert.Equal(waypoint, agent.curPathInd);
        Assert.True(waypoint > 1);
        Yard.Play(3);

        Assert.Equal(["second"], arrivals);
        Assert.InRange(Vector2.Distance(new(6, 0), agent.rb.Position), 0, 0.25f);
        Assert.Equal(0, agent.currentSpeed);
    }

    [Theory]
    [InlineData(1.5f, 2.3f)]
    [InlineData(1.71f, 1.56f)]
    public void AHeroJostledRoundACornerDoesNotTurnBackForIt(float x, float y)
    {
        // Its way turns up the wall's left side at (1.5, 1.5).
        Yard.Block(new Rect(2, 2, 8, 4));
        agent.rb.Teleport(new(5, 0));
        // The way is planned from (5, 0); only then is the hero moved to the jostled spot. After
        // one step it must head for waypoint 2, beyond the corner, and not back to the corner.
        agent.GoToPos(new(1, 8));
        agent.rb.Teleport(new(x, y));
        agent.PhysicsStep();

        Assert.Equal(2, agent.curPathInd);
    }

    /// <summary>
    /// One comes along the wall's foot, the other up its side and jostled just beside the corner, and they meet on its
    /// point, pushing each other back equally hard.
    /// </summary>
    [Fact]
    public void TwoHeroesWhoMeetHeadOnAtACornerBothGetRoundIt()
    {
        Yard.Block(new Rect(2, 2, 8, 4));
        var (along, up) = (agent, Stage.Spawn(new Walker()).Agent);
        along.rb.Teleport(new(2.05f, 1.58f));
        up.rb.Teleport(new(1.64f, -1.19f));
        foreach (var walker in new[] { along, up })
            walker.GoToPos(new(1.45f, 8));
        // Moved after planning, so it still follows the way from its old place when the two meet.
        up.rb.Teleport(new(1.28f, 1.46f));
        Yard.Play(3);

        // A y of 5 or more is well past the corner at y 2, so neither is stuck there.
        Assert.All([along, up], walker => Assert.InRange(walker.rb.Position.Y, 5, 9));
    }

    [Fact]
    public void TheSameGoalBeyondTheMapCanBeWalkedToAgain()
    {
        for (var walk = 1; walk <= 2; walk++)
        {
            agent.rb.Teleport(new(0, TroopYard.HalfSize - 2));
            // The goal is pulled back to the map's edge, 2 units away, which takes about half a
            // second at speed 4. The second round shows that an equal goal is not taken as already
            // reached.
            agent.GoToPos(new(0, 500), () => arrivals.Add("there"));
            Yard.Play(1);
            Assert.Equal(walk, arrivals.Count);
            Assert.Equal(TroopYard.HalfSize, agent.rb.Position.Y, 0.25f);
        }
    }

    [Fact]
    public void WithNowhereToGoOrNoWayTheActionRunsAtOnce()
    {
        // The wall is far taller than the yard, so nothing leads round it. No time is played here:
        // both actions must run inside GoToPos itself.
        Yard.Block(new Rect(2, -100, 1, 200));
        agent.GoToPos(Vector2.Zero, () => arrivals.Add("here"));
        agent.GoToPos(new(6, 0), () => arrivals.Add("cut off"));

        Assert.Equal(["here", "cut off"], arrivals);
        Assert.Empty(agent.path);
    }

    [Fact]
    public void AnArrivalMaySendItOn()
    {
        // The action starts a new walk while the first is ending, and that ending must not wipe
        // out the new path.
        agent.GoToPos(new(1, 0), () => agent.GoToPos(new(1, 2)));
        Yard.Play(2);

        Assert.Equal(2, agent.rb.Position.Y, 0.25f);
    }

    /// <summary>
    /// The columns are slowlyReachTarget, the speed before, the speed asked for and the speed
    /// after. A step raises the body to the asked speed but never brakes it: 1 becomes 4, while 9
    /// stays 9. With slowlyReachTarget the asked speed drops near the goal, here to 0.3 at a
    /// distance of 0.3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4, 4)]
    [InlineData(false, 1, 4, 4)]
    [InlineData(false, 9, 4, 9)]
    [InlineData(true, 0, 0.3f, 0.3f)]
    public void AStepTopsTheSpeedUp(bool slowly, float speedBefore, float asked, float speedAfter)
    {
        (agent.slowlyReachTarget, agent.rb.Velocity) = (slowly, new(speedBefore, 0));
        agent.GoToPos(new(0.3f, 0));
        agent.PhysicsStep();

        Assert.Equal(asked, agent.currentSpeed, 1e-4f);
        Assert.Equal(speedAfter, agent.rb.Velocity.X, 1e-4f);
    }

    [Fact]
    public void ATroopSearchesOnceASecondForAHeroOutOfSight()
    {
        Yard.Block(new Rect(6, -8, 1, 16));
        var hero = Yard.AddHero(new(10, 0));
        var troop = Release(x: -10);
        Yard.Play(0.1f);
        hero.rb.Teleport(new(10, 1));
        // The first search falls in the first 0.1 s, so at 0.9 s the old place still counts and at
        // 1.1 s the new one does.
        Yard.Play(0.8f);
        Assert.Equal(new(10, 0), troop.navAgent.targetPos);
        Yard.Play(0.2f);
        Assert.Equal(new(10, 1), troop.navAgent.targetPos);

        // On the troop's side of the wall the hero is in sight, and the target follows without
        // waiting for the next search.
        hero.rb.Teleport(new(3, 0));
        Yard.Play(0.02f);
        Assert.Equal(new(3, 0), troop.navAgent.targetPos);
    }

    [Fact]
    public void AChasePointHoldsForOneFrameAndIsWalkable()
    {
        var hero = Yard.AddHero(new(1, 1));
        Assert.Equal(new(1, 1), Yard.Chasing.GetPosOfPlayer(hero));
        hero.rb.Teleport(new(500, 1));
        // The answer from the first call is kept for the rest of the frame, so the teleport shows
        // only after time is played, and then pulled back to the map's edge.
        Assert.Equal(new(1, 1), Yard.Chasing.GetPosOfPlayer(hero));
        Yard.Play(0.02f);
        Assert.Equal(TroopYard.HalfSize, Yard.Chasing.GetPosOfPlayer(hero).X, 0.01f);
    }

    [Fact]
    public void ATroopThatWasPushedOffTheMapIsBackWithinTwoSeconds()
    {
        var troop = Release();
        troop.rb.Teleport(new(500, 0));
        Yard.Play(2.05f);

        Assert.Equal(TroopYard.HalfSize, troop.rb.Position.X, 0.01f);
    }

    /// <summary>
    /// Carries an agent with a body and a solid circle, and calls its PhysicsStep on every fixed
    /// step, so Yard.Play moves it.
    /// </summary>
    sealed class Walker : Component
    {
        public Walker()
        {
            Agent = Node.Attach(new PlayerNavAgent(Node.Attach(new Body())) { maxSpeed = 4 });
            // As big as a hero's.
            Node.Attach(new Solid(Shape.Circle(0.4f)));
        }

        public PlayerNavAgent Agent { get; }

        protected override bool TakesFixedSteps => true;

        protected override void OnFixedStep() => Agent.PhysicsStep();
    }
}
