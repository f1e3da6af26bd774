/*
 * Checks that what is drawn at the screen's edges stays readable in a raid: the arrows toward
 * units out of view, a tower by the top wall, and the panel before the battle. Each test starts
 * from the menu, picks the stone village through StoneVillage and moves the view by a drag or by
 * the camera. AssertArrowsReadable then compares the arrows' discs and tips with the areas from
 * ShownControls, all in the same canvas coordinates.
 */
namespace Brackenmoor.Game.Tests.Battle;

/// <summary>A raid on a large village, where much is out of view at once and the screen's edges get crowded.</summary>
public sealed class BusyRaidTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu(account =>
    {
        account.Rank = 1750;
        account.SetAllCards(level: 4);
        account.SetSquad(["ShieldManW2", "HammerManW2", "BomberManW2", "ArcherW2"]);
    });

    GamePlayInitializer Raid => game.Raid;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ArrowsCrowdingAnEdgeStandApartAndOffTheCountersAndButtons()
    {
        StartRaidOnAStoneVillage();
        game.Play(8);

        // With the camera at the bottom the village lies beyond the top edge, and at the top the squad below the bottom.
        foreach (var look in (Vector2[])[new(0, -100), new(-100, 100), new(100, 100), new(100, -100)])
            AssertArrowsReadable(look, atLeast: 4);

        game.SlayDefenders();
        // The button to end the attack has now appeared, which is one more control for the arrows
        // to avoid.
        Assert.True(Raid.endAttackButtonPanel.Active);
        AssertArrowsReadable(new(0, 100), atLeast: 2);
    }

    [Fact]
    public void ATowerAgainstTheTopWallCanBeDraggedOutFromUnderTheClock()
    {
        game.StartRaid(
            StoneVillage,
            tamper: attack =>
            {
                var size = attack.village.villageSize;
                // The first watch tower goes to the village's top edge, 4 units from its left
                // side, before the raid is built from the data.
                attack.village.permStr[StructureIds.WatchTower][0] = new(-size.x / 2 + 4, size.y / 2);
            }
        );
        game.Play(2.1f);
        // Pulling the ground down brings the north of the arena into view.
        for (var drag = 0; drag < 4; drag++)
            game.Drag(new(0, 300), new(0, -300));

        var camera = ServiceLocator.borderedCamera.mainCam;
        var clock = Raid.timeLeftTextField.Node.Parent!.WorldRect;
        var tower = game.FindAll<WatchTower>().MaxBy(tower => tower.Node.Position.Y)!;
        var drawn = tower.Node.GetAllInChildren<SpriteView>().Where(part => part.Node.IsLive).ToList();
        var top = drawn.Max(part => part.Bounds.Transformed(part.Node.WorldMatrix).YMax);
        // The tower has to stand in the clock's column, or being below the clock would prove
        // nothing.
        Assert.InRange(camera.WorldToCanvas(tower.Node.Position).X, clock.XMin, clock.XMax);
        Assert.True(camera.WorldToCanvas(new(0, top)).Y < clock.YMin, "The top of the tower is under the clock.");
        // Nor does the ground end in sight.
        Assert.True(Raid.environmentGenerator.Arena.floorRenderer.Area.YMax >= camera.View.YMax);
    }

    [Fact]
    public void ThePreBattlePanelStaysInFrontOfTheCurtainWhileItParts()
    {
        Clouds.instance.ShowClouds(() => { });
        // The curtain must be fully closed before the raid starts, so that it parts while the
        // panel is up.
        game.Play(Clouds.instance.cloudShowDuration);
        StartRaidOnAStoneVillage();

        var panel = Raid.startingInfoPanel.Node;
        var moments = 0;
        for (; panel.Active; moments++)
        {
            var area = panel.Children[0].WorldRect;
            // The graphics are visited in the order in which they are drawn. Once a part of the
            // panel has come by, a later piece of the curtain would be painted over it, so it must
            // not overlap the panel's area.
            var panelSeen = false;
            foreach (var layer in game.Stage.Ui.Layers)
            foreach (var (graphic, _, _) in game.Stage.Ui.Flatten(layer))
            {
                var node = graphic.Node;
                panelSeen |= node.GetInParents<StartingInfoPanel>() is not null;
                if (panelSeen && node.GetInParents<Clouds>() is not null)
                    Assert.False(area.Overlaps(node.WorldRect), $"The curtain covers the panel at {moments / 4f} s.");
            }
            // This fails if the panel was never drawn, in which case no overlap would have been
            // looked for.
            Assert.True(panelSeen);
            game.Play(0.25f);
        }
        // Looks are a quarter of a second apart, so the panel stays for about 2 seconds.
        Assert.InRange(moments, 7, 9);
    }

    void StartRaidOnAStoneVillage() => game.StartRaid(StoneVillage);

    /// <summary>
    /// The integer division turns a level into the number of its look. FindIndex gives -1 if no
    /// village on offer has look 2.
    /// </summary>
    static int StoneVillage(FoundVillageData[] found) =>
        Array.FindIndex(found, village => village.level / EnvironmentGenerator.LevelsPerLook == 2);

    void AssertArrowsReadable(Vector2 look, int atLeast)
    {
        ServiceLocator.borderedCamera.SetCameraTargetPos(look, moveInstantly: true);
        // A few frames let the arrows settle after the camera's jump.
        game.Frames(3);

        var origin = Raid.indicatorsParent.WorldRect.Min;
        var arrows = Raid.indicatorLayout.Arrows.Where(arrow => arrow.Node.IsLive).ToList();
        // Arrow positions count from their parent's corner, so the origin is added to compare them
        // with the controls.
        var discs = arrows
            .Select(arrow => arrow.DiscAt(arrow.Node.AnchoredPosition))
            .Select(disc => (Center: disc.Center + origin, disc.Radius))
            .ToList();
        // The points that stick out of the discs, toward their units.
        var tips = arrows.Select(arrow => arrow.TipAt(arrow.Node.AnchoredPosition)).Select(tip => tip.Center + origin);
        Assert.True(discs.Count >= atLeast, $"Only {discs.Count} arrows for a look at {look}.");

        var controls = ShownControls();
        foreach (var (center, radius) in discs)
        {
            // Shrinking the screen by the radius leaves the places where a centre keeps its whole
            // disc in view.
            Assert.True(
                Canvas.Rect.Grown(-radius).Contains(center),
                $"An arrow at {center} is cut by the screen's edge."
            );
            // Clamping the centre to the control gives the control's nearest point. With a right
            // edge at 100, a disc of radius 28 centred 30 units to the right of it is clear.
            foreach (var control in controls)
                Assert.True(
                    Vector2.Distance(center, Vector2.Clamp(center, control.Min, control.Max)) >= radius,
                    $"An arrow at {center} covers a control at {control}."
                );
        }
        foreach (var tip in tips)
            Assert.DoesNotContain(controls, control => control.Contains(tip));
        // Skipping the first i + 1 discs takes each pair once and never pairs a disc with itself.
        // Discs may touch.
        foreach (var (first, second) in discs.SelectMany((disc, i) => discs.Skip(i + 1).Select(other => (disc, other))))
            Assert.True(
                Vector2.Distance(first.Center, second.Center) >= first.Radius + second.Radius,
                $"Arrows at {first.Center} and {second.Center} overlap."
            );
    }

    /// <summary>Where the counters, the clock and the buttons are drawn: all that the raid's canvas shows but its arrows.</summary>
    List<Rect> ShownControls()
    {
        var rects = new List<Rect>();
        foreach (var (graphic, _, _) in game.Stage.Ui.Flatten(Raid.mainCanvas.Get<Canvas>()!))
            if (graphic.Node.GetInParents<IndicatorVisual>() is null)
                rects.Add(graphic.Node.WorldRect);
        // An empty list would let every arrow pass.
        Assert.NotEmpty(rects);
        return rects;
    }
}
