namespace Brackenmoor.Game.Tests.Battle;

/// <summary>
/// The arrows of a raid on an ice village with five heroes, where well over a dozen units are out of view at once,
/// watched frame by frame while the camera holds still and while it pans.
/// </summary>
public sealed class ArrowsInABusyRaidTests : IDisposable
{
    /// <summary>Canvas units that an arrow may glide in a frame, beyond the way that its point moved.</summary>
    const float Glide = 20;

    /// <summary>Canvas units from its point within which an arrow stands, while there is room there.</summary>
    const float Reach = 320;

    /// <summary>Canvas units from its point within which an arrow finds room off the figures in view, where there is some.</summary>
    const float Near = 200;

    /// <summary>Frames for which an arrow may stand on a figure that has walked under it.</summary>
    const int MostFramesOnAFigure = 20;

    /// <summary>Canvas units by which a place must clear the rest to count as room that the arrow should have taken.</summary>
    const float Clearance = 24;

    readonly TestGame game = TestGame.InMenu(account =>
    {
        account.Rank = 3250;
        account.SetAllCards(level: 6);
        account.SetSquad(["SwordManW3", "AssassinW3", "AxeManW3", "BomberManW3", "ArcherW3"]);
    });

    readonly Dictionary<IndicatorVisual, (Vector2 Shown, Vector2 Point)> lastFrame = [];

    readonly List<string> faults = [];
    readonly Dictionary<IndicatorVisual, int> framesOnAFigure = [];

    int mostLive;

    GamePlayInitializer Raid => game.Raid;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArrowsMoveOnlyWithTheirPointsAndStandNearThem()
    {
        game.StartRaid(found =>
            Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == 3)
        );
        game.PlayRaid(atMostSeconds: 7);
        Assert.False(Raid.gameOver);
        // From the far end of the arena, the squad, the troops and much of the village are out of view.
        ServiceLocator.borderedCamera.SetCameraTargetPos(new(4, 14), moveInstantly: true);

        for (var frame = 0; frame < 5 * 60; frame++)
            WatchAFrame();
        Assert.True(mostLive >= 13, $"Only {mostLive} arrows at once, while the camera held still.");

        var middle = Canvas.Size / 2;
        foreach (var way in (Vector2[])[new(500, 0), new(0, -350), new(-700, 0), new(0, 450), new(300, 300)])
        {
            game.Stage.Input.PressPointer(middle);
            WatchAFrame();
            for (var i = 1; i <= 40; i++)
            {
                game.Stage.Input.MovePointer(middle + way * i / 40);
                WatchAFrame();
            }
            game.Stage.Input.ReleasePointer(middle + way);
            for (var frame = 0; frame < 30; frame++)
                WatchAFrame();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)) + $"\n... {faults.Count} faults in all.");
    }

    void WatchAFrame()
    {
        game.Frames();
        var origin = Raid.indicatorsParent.WorldRect.Min;
        var live = Raid.indicatorLayout.Arrows.Where(arrow => arrow.Node.IsLive).ToList();
        mostLive = Math.Max(mostLive, live.Count);
        var controls = ShownControls(origin);
        var figures = FiguresInView(origin);
        foreach (var arrow in live)
        {
            var (shown, point) = (arrow.Node.AnchoredPosition, arrow.edgePoint);
            var at =
                $"at {GameClock.Seconds:0.00} s, arrow {Raid.indicatorLayout.Arrows.ToList().IndexOf(arrow)} at {shown} for {point}";
            if (
                lastFrame.TryGetValue(arrow, out var last)
                && Vector2.Distance(shown, last.Shown) > Vector2.Distance(point, last.Point) + Glide
            )
                faults.Add($"It jumped from {last.Shown} {at}.");
            if (!IsClear(arrow, shown, controls, margin: 0))
                faults.Add($"It touches a control {at}.");
            if (Vector2.Distance(shown, point) > Reach && HasRoomNear(arrow, live, controls, Reach))
                faults.Add($"It stands {Vector2.Distance(shown, point):0} away {at}, with room nearer.");
            var onAFigure =
                !IsClear(arrow, shown, figures, margin: 0) && HasRoomNear(arrow, live, [.. controls, .. figures], Near);
            framesOnAFigure[arrow] = onAFigure ? framesOnAFigure.GetValueOrDefault(arrow) + 1 : 0;
            if (framesOnAFigure[arrow] == MostFramesOnAFigure)
                faults.Add($"It sits on a figure {at}, with room off the figures near.");
        }
        lastFrame.Clear();
        foreach (var arrow in live)
            lastFrame[arrow] = (arrow.Node.AnchoredPosition, arrow.edgePoint);
    }

    /// <summary>Whether some point of the screen's edge near the arrow's own leaves it clear of the rest.</summary>
    static bool HasRoomNear(IndicatorVisual arrow, List<IndicatorVisual> live, List<Rect> kept, float near)
    {
        var size = Canvas.Size;
        for (var around = 0f; around < 2 * (size.X + size.Y); around += 8)
        {
            var place = OnEdge(around, size);
            var body = arrow.DiscAt(place);
            var free =
                Vector2.Distance(place, arrow.edgePoint) <= near - Clearance
                && Rect.Between(Vector2.Zero, size).Grown(-body.Radius).Contains(body.Center)
                && IsClear(arrow, place, kept, Clearance);
            foreach (var other in live)
                if (free && other != arrow)
                {
                    var at = other.Node.AnchoredPosition;
                    foreach (var mine in (ReadOnlySpan<(Vector2, float)>)[body, arrow.TipAt(place)])
                        free &= Apart(mine, other.DiscAt(at)) && Apart(mine, other.TipAt(at));
                }
            if (free)
                return true;
        }
        return false;
    }

    static bool IsClear(IndicatorVisual arrow, Vector2 place, List<Rect> areas, float margin)
    {
        foreach (var (center, radius) in (ReadOnlySpan<(Vector2, float)>)[arrow.DiscAt(place), arrow.TipAt(place)])
        foreach (var area in areas)
            if (Vector2.Distance(center, Vector2.Clamp(center, area.Min, area.Max)) < radius + margin)
                return false;
        return true;
    }

    static Vector2 OnEdge(float around, Vector2 size) =>
        around <= size.X ? new(around, 0)
        : around <= size.X + size.Y ? new(size.X, around - size.X)
        : around <= 2 * size.X + size.Y ? new(2 * size.X + size.Y - around, size.Y)
        : new(0, 2 * (size.X + size.Y) - around);

    static bool Apart((Vector2 Center, float Radius) disc, (Vector2 Center, float Radius) other) =>
        Vector2.Distance(disc.Center, other.Center) >= disc.Radius + other.Radius + Clearance;

    /// <summary>
    /// What is drawn of the heroes and troops on the screen, but their shadows and the rings under them, and the bars of
    /// the buildings with their numbers.
    /// </summary>
    List<Rect> FiguresInView(Vector2 origin)
    {
        var camera = ServiceLocator.borderedCamera.mainCam;
        var rects = new List<Rect>();
        var bars = game.FindAll<Building>().Select(building => building.Node.GetInChildren<HealthBarBase>()!.Node);
        foreach (
            var unit in Raid
                .allPlayers.Select(hero => hero.Node)
                .Concat(Raid.allEnemies.Select(troop => troop.Node))
                .Concat(bars)
        )
        {
            var drawn = unit.GetAllInChildren<Graphic>()
                .Where(graphic => graphic.Node.IsLive && graphic.Layer is not (Layers.Shadow or Layers.Ground))
                .Select(graphic => graphic.Bounds.Transformed(graphic.Node.WorldMatrix))
                .Where(bounds => bounds.Width > 0)
                .Select(bounds =>
                    Rect.Between(camera.WorldToCanvas(bounds.Min) - origin, camera.WorldToCanvas(bounds.Max) - origin)
                )
                .ToList();
            if (drawn.Count == 0)
                continue;
            var area = drawn.Aggregate(
                (all, one) => Rect.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max))
            );
            if (area.Overlaps(Rect.Between(Vector2.Zero, Canvas.Size)))
                rects.Add(area);
        }
        return rects;
    }

    /// <summary>The counters, the clock and the buttons, from the bottom-left corner of the arrows' parent.</summary>
    List<Rect> ShownControls(Vector2 origin)
    {
        var rects = new List<Rect>();
        foreach (var (graphic, _, _) in game.Stage.Ui.Flatten(Raid.mainCanvas.Get<Canvas>()!))
            if (graphic.Node.GetInParents<IndicatorVisual>() is null)
            {
                var rect = graphic.Node.WorldRect;
                rects.Add(new(rect.Min - origin, rect.Size));
            }
        return rects;
    }
}
