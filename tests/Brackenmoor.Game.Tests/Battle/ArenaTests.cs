/*
 * Checks the arenas that an EnvironmentGenerator builds from a level and a village size, and how a
 * BorderedCamera moves within its borders. A test calls generator.Init, or sets the borders
 * itself, and then compares rectangles, colliders, the walking map or the fading floors with
 * worked numbers. xUnit makes a new instance for each case, so the stage, camera and generator are
 * fresh every time, and Dispose ends the stage afterwards. Nothing moves by itself: Play steps the
 * stage by tenths of a second.
 */
namespace Brackenmoor.Game.Tests.Battle;

public sealed class ArenaTests : IDisposable
{
    /// <summary>
    /// The stage has to be the first field, since initialisers run in order and the next two spawn
    /// onto it.
    /// </summary>
    readonly Stage stage = new(new StageOptions { Seed = 1 });
    readonly BorderedCamera camera = Stage.Spawn(new BorderedCamera(12));
    readonly EnvironmentGenerator generator = Stage.Spawn(new EnvironmentGenerator());

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(40, 26, -10, 15)]
    [InlineData(41, 27, -10.5f, 16)]
    public void TheBoundsFollowFromTheVillagesSize(int width, int height, float startY, int sideTiles)
    {
        // Both rows expect the same walls, borders and outline, so one more unit of width and
        // height changes no more than the start position and the number of side tiles.
        var arena = generator.Init(0, new(width, height)).Arena;

        Assert.Equal(Rect.Between(new(-22, -16), new(22, 15)), arena.wallRect);
        Assert.Equal(Rect.Between(new(-26, -18.5f), new(26, 20.5f)), camera.cameraBordersRect);
        // The outline runs half a unit inside the wall rectangle: 22 becomes 21.5, and 15 becomes
        // 14.5.
        Assert.Equal(
            [new(-21.5f, 14.5f), new(21.5f, 14.5f), new(21.5f, -15.5f), new(-21.5f, -15.5f)],
            arena.navOutline2D
        );
        Assert.Equal(new(0, startY), generator.playerStartPos);
        var (solids, triggers) = (
            arena.collidersRoot.GetAllInChildren<Solid>(),
            arena.bulletTriggersRoot.GetAllInChildren<Trigger>()
        );
        // The first solid is the top wall: it is 12 units thick, from 15 up to 27, and reaches 12
        // units past both side walls, which closes the corners.
        Assert.Equal([new(-34, 27), new(34, 27), new(34, 15), new(-34, 15)], solids[0].WorldCorners());
        // The points nearest to the middle give the inner faces. The bottom one is at -15, a unit
        // above the wall rectangle's own edge at -16.
        Assert.Equal(
            [new(0, 15), new(0, -15), new(-22, 0), new(22, 0)],
            solids.Select(wall => wall.ClosestPoint(default))
        );
        Assert.Equal(new(0, 16.5f), triggers[0].ClosestPoint(default));
        // For 15 side tiles this makes 22 + 30 + 1 = 53 pieces.
        Assert.Equal(2 * 11 + 2 * sideTiles + 1, arena.wallSpritesRoot.Children.Count);
    }

    [Theory]
    [InlineData(2, typeof(Fences))]
    [InlineData(3, typeof(FencesForest))]
    [InlineData(8, typeof(Walls))]
    [InlineData(11, typeof(WallsIce))]
    public void ASmallArenaOfEachLookStillFillsTheView(int level, Type look)
    {
        var arena = generator.Init(level, new(20, 24)).Arena;

        Assert.IsType(look, arena);
        // The floor takes its width from the camera's view, as a village 20 wide is too narrow to
        // fill it, while its height still comes from the grid.
        Assert.Equal(new(camera.mainCam.View.Width, arena.GridCameraRect.Height), arena.floorRenderer.Area.Size);
    }

    [Fact]
    public void TheMapEndsWhereABodyIsStoppedAndLeadsAroundObstacles()
    {
        // The box covers 4 to 6 on each axis and must stand before the map is generated. A body
        // keeps half a unit off it, so the ground is walkable from about 6.5.
        Stage.Spawn(new Solid(Shape.Box(new Vector2(2, 2))).At(5, 5));
        NavMap.Generate(generator.Init(0, new(40, 26)).Arena);

        // The bottom wall stops bodies at -15, and the map ends half a unit before that.
        Assert.Equal(-14.5f, NavMap.Current.Snap(new(0, -30)).Y, 0.01f);
        Assert.False(NavMap.Current.IsWalkable(new(6.4f, 5)));
        Assert.True(NavMap.Current.IsWalkable(new(6.6f, 5)));
    }

    [Fact]
    public void NeighbouringLogsNeverCarryRopesAtTheSameHeight()
    {
        var logs = generator.Init(3, new(40, 26)).Arena.wallSpritesRoot.GetAllInChildren<ForestLog>();

        Assert.Equal(2 * 45 + 2 * 61, logs.Count);
        var row = logs[..45];
        // Without a rope somewhere in the row, the comparison of neighbours would pass on empty
        // sets.
        Assert.Contains(row, log => log.capturedPlaces.Count > 0);
        Assert.All(
            row.Zip(row[1..]),
            pair => Assert.Empty(pair.First.capturedPlaces.Intersect(pair.Second.capturedPlaces))
        );
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void ANewArenaReplacesTheOld(int level, bool fades)
    {
        var old = generator.Init(0, new(28, 24)).Arena;
        // Level 1 shares the look of level 0, so the old floor goes at once; level 3 has another
        // look, so the floors cross-fade.
        var next = generator.Init(level, new(32, 24)).Arena;
        var piece = next.wallSpritesRoot.Children[0];

        Play(0.5f);
        Assert.Equal(fades, old.floorRenderer.Node.Active);
        Assert.Equal(fades, next.floorRenderer.Node.Opacity < 1);
        // The wall pieces haven't begun to rise after half a second, whichever way the floor
        // changes.
        Assert.Equal(0, piece.Scale.Y);

        Play(1.6f);
        Assert.False(old.Exists);
        Assert.Equal((1, 1), (piece.Scale.Y, next.floorRenderer.Node.Opacity));
    }

    [Fact]
    public void AFloorWithoutCloudsFadesToAndFromHalfItsStrength()
    {
        var arena = Stage.Spawn(new UnderAClearSky());
        arena.BuildEnvironment(28, 24);
        var floor = arena.floorRenderer.Node;
        Assert.Empty(arena.Node.GetAllInChildren<CloudShadows>());

        arena.FadeInFloor();
        Play(1.1f);
        Assert.Equal(0.5f, floor.Opacity);

        arena.FadeOutFloor();
        Play(0.1f);
        // Had the fade started from full strength, the opacity after a tenth of a second would lie
        // above this range.
        Assert.InRange(floor.Opacity, 0.3f, 0.5f);
        Play(1);
        Assert.False(floor.Exists);
    }

    [Fact]
    public void TheCameraGlidesNoFurtherThanItMustToShowARectangle()
    {
        camera.cameraBordersRect = Rect.Around(Vector2.Zero, new(100, 40));

        camera.SetCameraTargetRect(Rect.Between(new(28, 0), new(30, 50)));
        Play(1);

        // The view moves right until it shows the rectangle's edge at 30. Upward it stops at the
        // border, 20, although the rectangle reaches 50.
        Assert.Equal(0, Vector2.Distance(new(30, 20), camera.mainCam.View.Max), 0.001f);
    }

    [Fact]
    public void TheViewStaysWithinItsBordersExceptBehindTheBottomPanel()
    {
        var panel = new Node().Sized(1920, 90).Pin(Anchor.Bottom);
        Stage.Spawn(new Canvas(0, panel));
        (camera.bottomPanel, camera.cameraBordersRect) = (panel, Rect.Around(new(3, 0), new(40, 40)));
        Play(0.1f);

        camera.SetCameraTargetPos(new(100, -100), moveInstantly: true);
        Play(0.1f);

        // The view is at least as wide as the borders' 40 units, so it stays on their middle, 3,
        // however far right the target lies.
        Assert.Equal(3, camera.Node.Position.X, 0.001f);
        // The borders end at -20, and the view may go 2 units lower, which is the height that the
        // panel hides.
        Assert.Equal(-22, camera.mainCam.View.YMin, 0.001f);
    }

    [Fact]
    public void ASmoothMoveArrivesOnceEvenWithNowhereToGo()
    {
        generator.Init(0, new(48, 44));
        var arrivals = 0;

        GameClock.Scale = 0;
        camera.SetCameraTargetPos(new(0, 10), moveInstantly: false);
        // The callback is added after the move is ordered, so an arrival announced within that
        // call would go unheard.
        camera.onSmoothArrive.Add(() => arrivals++);
        Play(1);
        GameClock.Scale = 1;
        Play(0.4f);
        Assert.Equal(8, camera.Node.Position.Y, 0.001f);
        // The second at scale 0 didn't count, or the camera would have arrived by now.
        Assert.Equal(0, arrivals);
        Play(0.2f);
        Assert.Equal(1, arrivals);

        camera.SetCameraTargetPos(new(0, 10), moveInstantly: false);
        camera.onSmoothArrive.Add(() => arrivals += 10);
        Play(0.2f);
        // 1 + 10: the second move called its own callback once and the first one not again.
        Assert.Equal(11, arrivals);
    }

    void Play(float seconds)
    {
        // Rounding keeps a quotient that falls just short of a whole number from losing a step.
        for (var steps = Maths.RoundToInt(seconds / 0.1f); steps > 0; steps--)
            stage.Step(0.1f);
    }

    sealed class UnderAClearSky() : EnvironmentBuilderBase(new("fence", Tier: 0, Woodedness: 0) { HasClouds = false });
}
