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
        Assert.True(
            faults.Count == 0,
            $"{faults.Count} faults ({faults.Count(f => f.StartsWith("It jumped"))} jumps, {faults.Count(f => f.StartsWith("It touches"))} on controls, {faults.Count(f => f.StartsWith("It stands"))} far), first: {string.Join("\n", faults.Take(8))}"
        );
    }

    void WatchAFrame()
    {
        game.Frames();
        var origin = Raid.indicatorsParent.WorldRect.Min;
        var live = Raid.indicatorLayout.Arrows.Where(arrow => arrow.Node.IsLive).ToList();
        mostLive = Math.Max(mostLive, live.Count);
        var controls = ShownControls(origin);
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
            foreach (var part in (ReadOnlySpan<(Vector2, float)>)[arrow.DiscAt(shown), arrow.TipAt(shown)])
            foreach (var control in controls)
                if (!Clear(part, control, margin: 0))
                    faults.Add($"It touches a control at {control} {at}.");
            if (Vector2.Distance(shown, point) > Reach && HasRoomNear(arrow, live, controls))
                faults.Add($"It stands {Vector2.Distance(shown, point):0} away {at}, with room nearer.");
        }
        lastFrame.Clear();
        foreach (var arrow in live)
            lastFrame[arrow] = (arrow.Node.AnchoredPosition, arrow.edgePoint);
    }

    /// <summary>Whether some point of the screen's edge within reach of the arrow's own leaves it clear of the rest.</summary>
    static bool HasRoomNear(IndicatorVisual arrow, List<IndicatorVisual> live, List<Rect> controls)
    {
        var size = Canvas.Size;
        var perimeter = 2 * (size.X + size.Y);
        for (var around = 0f; around < perimeter; around += 8)
        {
            var place = OnEdge(around, size);
            if (Vector2.Distance(place, arrow.edgePoint) > Reach - Clearance)
                continue;
            var (body, tip) = (arrow.DiscAt(place), arrow.TipAt(place));
            if (!Rect.Between(Vector2.Zero, size).Grown(-body.Radius).Contains(body.Center))
                continue;
            var free = true;
            foreach (var control in controls)
                free &= Clear(body, control, Clearance) && Clear(tip, control, Clearance);
            foreach (var other in live)
                if (other != arrow)
                {
                    var (otherBody, otherTip) = (
                        other.DiscAt(other.Node.AnchoredPosition),
                        other.TipAt(other.Node.AnchoredPosition)
                    );
                    foreach (var mine in (ReadOnlySpan<(Vector2, float)>)[body, tip])
                        free &= Apart(mine, otherBody) && Apart(mine, otherTip);
                }
            if (free)
                return true;
        }
        return false;
    }

    static Vector2 OnEdge(float around, Vector2 size) =>
        around <= size.X ? new(around, 0)
        : around <= size.X + size.Y ? new(size.X, around - size.X)
        : around <= 2 * size.X + size.Y ? new(2 * size.X + size.Y - around, size.Y)
        : new(0, 2 * (size.X + size.Y) - around);

    static bool Clear((Vector2 Center, float Radius) disc, Rect area, float margin) =>
        Vector2.Distance(disc.Center, Vector2.Clamp(disc.Center, area.Min, area.Max)) >= disc.Radius + margin;

    static bool Apart((Vector2 Center, float Radius) disc, (Vector2 Center, float Radius) other) =>
        Vector2.Distance(disc.Center, other.Center) >= disc.Radius + other.Radius + Clearance;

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
