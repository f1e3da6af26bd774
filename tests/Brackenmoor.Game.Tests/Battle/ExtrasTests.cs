/*
 * Checks small battle helpers against a live Stage: grid generation, a sliding background, a
 * custom navigation map, village skins by level, and the following camera. Each test gets its own
 * Stage with a fixed seed, spawns its objects there and, where time matters, advances it through
 * Steps. Expected values are mostly worked out by hand from sizes, speeds and step lengths, so
 * changing an input means recomputing the result.
 */
using static Brackenmoor.Game.Battle.VillageSkinApplierRndTemplate;

namespace Brackenmoor.Game.Tests.Battle;

public sealed class ExtrasTests : IDisposable
{
    static readonly Sprite[] Pictures = Art.Variants("structures/scenery/rock", 3);

    readonly Stage stage = new(new() { Seed = 1 });

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The lower left corner is minus half the size, rounded toward zero: width 5 gives -2, height
    /// 21 gives -10, and 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(5, 4, -2, -2)]
    [InlineData(4, 21, -2, -10)]
    public void AGridIsCentredAndHasNoLikeNeighbours(int width, int height, int left, int bottom)
    {
        var generator = Stage.Spawn(new GridGenerator(Pictures).With(new TileGrid(1)));
        // The larger grid comes first so that any of its 900 cells left over would upset the
        // bounds and the count below.
        generator.GenerateTilemap(30, 30);
        generator.GenerateTilemap(width, height);

        var cells = generator.tilemap.Cells;
        Assert.Equal(new Rect(left, bottom, width, height), generator.tilemap.Bounds);
        Assert.Equal(width * height, cells.Count);
        // Looking only right and up still covers each adjoining pair once. Past the edge the
        // lookup yields null, which matches no tile.
        foreach (var ((x, y), tile) in cells)
            Assert.DoesNotContain(
                tile,
                new[] { cells.GetValueOrDefault((x + 1, y)), cells.GetValueOrDefault((x, y + 1)) }
            );
    }

    [Fact]
    public void TooFewTilesLeaveTheGridAsItWas()
    {
        // A centred 3 by 3 grid spans -1 to 1, so the cell at (7, 7) shows up clearing and any new
        // key shows up filling.
        var grid = new TileGrid(1) { Cells = { [(7, 7)] = Pictures[0] } };
        Stage.Spawn(new GridGenerator(Pictures[..2]).With(grid)).GenerateTilemap(3, 3);
        Assert.Equal([(7, 7)], grid.Cells.Keys);
    }

    [Fact]
    public void ABackgroundIsSquareAndSlidesWhileTimeStands()
    {
        var image = new RawImage { Window = new(0, 0, 4, 4) }.Sized(800, 300);
        image.Node.Attach(new BGSlider { bg = image, speed = new(1, -2) });
        Stage.Spawn(image);
        // With scaled time stopped, the slide must come from real frame time: 4 steps of 0.0625 s
        // make 0.25 s, times (1, -2) gives (0.25, -0.5).
        GameClock.Scale = 0;
        Steps(4, seconds: 0.0625f);
        Assert.Equal((new Vector2(800), new Rect(0.25f, -0.5f, 4, 4)), (image.Node.Size, image.Window));
    }

    [Fact]
    public void ACustomMapIsARingAndComesBackWithItsProvider()
    {
        var provider = Stage.Spawn(new CustomMapProvider());
        var first = NavMap.Current;
        provider.Enabled = false;
        provider.Enabled = true;
        Assert.NotSame(first, NavMap.Current);
        Assert.Equal(
            [false, true, false],
            new Vector2[] { new(4, 4), new(7, 7), new(11, 7) }.Select(NavMap.Current.IsWalkable)
        );
    }

    /// <summary>
    /// Null means the view keeps the empty sprite it began with. Level 1 exists only in the longer
    /// list; -1 and 2 lie outside both.
    /// </summary>
    [Theory]
    [InlineData(-1, null, null)]
    [InlineData(0, 0, 0)]
    [InlineData(1, null, 1)]
    [InlineData(2, null, null)]
    public void AViewWithoutASkinForTheLevelKeepsItsOwn(int level, int? shortOnesSkin, int? longOnesSkin)
    {
        SpriteView[] views = [new(), new(), new(), new()];
        Game.Core.Skins[] sets = [new(Pictures[0]), new(Pictures[1])];
        new VillageSkinApplier(new(views[0], Pictures[..1]), new(views[1], Pictures[..2])).ApplySkin(level);
        // Each set holds a single picture, so the random pick has one possible outcome.
        new VillageSkinApplierRandom(new(views[2], sets[..1]), new(views[3], sets)).ApplySkin(level);

        int?[] expected = [shortOnesSkin, longOnesSkin, shortOnesSkin, longOnesSkin];
        Assert.Equal(expected.Select(skin => skin is { } i ? Pictures[i] : null), views.Select(view => view.Sprite));
    }

    [Fact]
    public void ATemplateTakesTheItemsParentButKeepsItsOwnPlace()
    {
        var item = new Node().At(5, 5);
        var parent = Stage.Spawn(new Node(item).At(10, 0));
        var skins = new SpriteSkinDataRandomWShadow(new VillageSkinApplierRndTemplate.Skins(() => new Node().At(1, 2)));
        var applier = new VillageSkinApplierRndTemplate(item, skins);
        applier.ApplySkin(1);
        Assert.True(item.Exists);

        // Applying twice proves that the earlier instance is replaced, since the parent must end
        // with one child.
        applier.ApplySkin(0);
        applier.ApplySkin(0);
        Assert.Equal([applier.itemToChange], parent.Children);
        // Parent (10, 0) plus the template's own (1, 2) gives (11, 2); taking over the item's
        // place would give (15, 5).
        Assert.Equal((false, new Vector2(11, 2)), (item.Exists, applier.itemToChange.Position));
    }

    [Fact]
    public void TheFollowingCameraStartsOnItsTargetAndSlowsAsItNears()
    {
        var (camera, target) = (Stage.Spawn(new Camera()), Stage.Spawn(new Node().At(3, 4)));
        var follow = Stage.Spawn(new camera_follow(camera, target));
        Steps(20);
        Assert.Equal((new Vector2(3, 4), 6f), (camera.Node.Position, follow.speed_current));

        target.At(13, 4);
        Steps(1);
        Assert.Equal(3 + 6 * GameClock.FixedDelta / MathF.Sqrt(2), camera.Node.Position.X, 1e-4f);
    }

    [Fact]
    public void TheZoomKeyCountsAlsoInAFrameWithoutAPhysicsStep()
    {
        var camera = Stage.Spawn(new Camera { HalfHeight = 8 });
        var follow = Stage.Spawn(new camera_follow(camera, Stage.Spawn(new Node())));
        stage.Input.PressKey(Key.Q);
        // This frame is shorter than a fixed step, so the key press has to be remembered until
        // physics next runs.
        Steps(1, seconds: 0.001f);
        var smallest = camera.HalfHeight;
        // The lowest value is tracked on the way because the zoom dips to 7 and is back at 8 by
        // the end.
        for (var i = 0; i < 13; i++)
        {
            Steps(1);
            smallest = MathF.Min(smallest, camera.HalfHeight);
        }
        Assert.Equal((7f, 8f, false), (smallest, camera.HalfHeight, follow.zoom_animation));
    }

    void Steps(int count, float seconds = GameClock.FixedDelta)
    {
        for (var i = 0; i < count; i++)
            stage.Step(seconds);
    }
}
