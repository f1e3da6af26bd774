/*
 * Checks where WorldLabels puts numbers and words when figures, buildings and heaps crowd
 * together. The tests run a raid, a fight or a small yard frame by frame, and measure the labels'
 * areas in world units. AssertApart holds the common rules and counts, in a dictionary that the
 * caller keeps for the whole test, how long a label has covered a bar of another, so it must be
 * called once per frame. Standing and KeptClearBars choose what is compared; Covers, AssertNear
 * and Hides do the measuring. Leaping texts have rules of their own, as they may cross a number
 * briefly.
 */
namespace Brackenmoor.Game.Tests.Battle;

/// <summary>The numbers that stand over figures, buildings and heaps, where they crowd: none covers another.</summary>
public sealed class CrowdedNumbersTests
{
    /// <summary>World units from a hero's bar, or a heap, within which its number still reads as its own.</summary>
    const float Reach = 2;

    /// <summary>World units between two labels side by side, that they don't read as one number.</summary>
    const float ReadApart = 0.15f;

    /// <summary>World units by which a standing number may move in a frame, beyond its bar's own move.</summary>
    const float MostStep = 0.3f;

    /// <summary>
    /// Frames for which a leaping number may cover the number or the bar that it came from, or one that came under it,
    /// and for which a standing number may cross a bar on its way to a new place.
    /// </summary>
    const int MostFramesOver = 15;

    [Fact]
    public void InABusyRaidEveryHeroShowsHisHealthByHisBarAndNoNumberCoversAnotherOrJumps()
    {
        using var game = TestGame.InBusyRaid();
        // These dictionaries live outside the callback because they carry state from one frame to
        // the next.
        var onBars = new Dictionary<Label, int>();
        // The counters record how much there was to check, for the lower bounds at the end.
        var (frames, bunched, heroNumbers, leaps, heaps) = (0, 0, 0, 0, 0);
        var lastFrame = new Dictionary<Label, (Vector2 At, Vector2 Bar)>();
        var framesOver = new Dictionary<HealthBarJumpingText, int>();
        var faults = new List<string>();
        // With a look in every frame, the callback sees each frame once. The limits in frames and
        // the step per frame rely on that.
        game.PlayRaid(
            atMostSeconds: 25,
            hand: RaidHand.Practised with
            {
                LookSeconds = TestGame.FrameSeconds,
            },
            onLook: () =>
            {
                var shown = AssertApart(game.Stage, onBars);
                foreach (var hero in game.Raid.allPlayers.OfType<PlayerCharacterBase>())
                {
                    var bar = hero.healthBarComponent;
                    if (!bar.Node.IsLive)
                        continue;
                    Assert.True(WorldLabels.IsShown(bar.hpText), $"{hero.cardId} shows no health.");
                    AssertNear(bar.hpText, WorldRect(bar.Node.GetInChildren<SpriteView>()!));
                    heroNumbers++;
                }
                // A hero counts in his own bunch, so 3 means that he and two others overlap.
                bunched += BunchedHeroes(game.Raid.allPlayers) >= 3 ? 1 : 0;
                frames += shown > 0 ? 1 : 0;

                var at = $"at {GameClock.Seconds:0.00} s";
                var standing = Standing(game.Stage.Scenes.Root).ToList();
                foreach (var label in standing)
                {
                    var (now, bar) = (WorldLabels.WorldRectOf(label).Center, label.Node.Parent!.Position);
                    if (lastFrame.TryGetValue(label, out var last))
                    {
                        // The bar's own move is taken off: a number that goes 0.5 while its bar
                        // goes 0.3 has jumped 0.2, which is allowed. One that goes 0.7 has jumped
                        // 0.4, which is a fault.
                        var jump = Vector2.Distance(now, last.At) - Vector2.Distance(bar, last.Bar);
                        if (jump > MostStep)
                            faults.Add($"{label.Text} jumped {jump:0.00} from {last.At} to {now} {at}.");
                    }
                }
                // Clearing first drops labels that are no longer shown. One that comes back later
                // has no last place, so its return isn't taken for a jump.
                lastFrame.Clear();
                foreach (var label in standing)
                    lastFrame[label] = (WorldLabels.WorldRectOf(label).Center, label.Node.Parent!.Position);

                var view = Camera.Main!.View;
                // Leaping texts outside the view are left out, since nobody sees them cover
                // anything.
                var risen = game
                    .Stage.Scenes.Root.GetAllInChildren<HealthBarJumpingText>()
                    .Where(text =>
                        WorldLabels.IsShown(text.Label) && view.Overlaps(WorldLabels.WorldRectOf(text.Label))
                    )
                    .ToList();
                // Standing numbers and bars go into one list, with a name for the message, as a
                // leaping text must leave both alike.
                var kept = standing
                    .Select(label => (What: label.Text, Area: WorldLabels.WorldRectOf(label)))
                    .Concat(KeptClearBars(game.Stage.Scenes.Root).Select(bar => (What: "a bar", bar.Area)))
                    .ToList();
                foreach (var (i, text) in risen.Index())
                {
                    var area = WorldLabels.WorldRectOf(text.Label);
                    // Two leaping texts get no grace: one frame of overlap is a fault.
                    foreach (var other in risen.Skip(i + 1))
                        if (Covers(area, WorldLabels.WorldRectOf(other.Label)))
                            faults.Add($"The leaping {text.Label.Text} runs into {other.Label.Text} {at}.");
                    var under = kept.FindIndex(one => Covers(area, one.Area));
                    // The count is of frames in a row, and starts again as soon as the text is
                    // clear. Moving from one number straight onto another doesn't reset it.
                    framesOver[text] = under >= 0 ? framesOver.GetValueOrDefault(text) + 1 : 0;
                    // Testing for equality reports a long stay once, when it reaches the limit,
                    // and not in each frame after.
                    if (framesOver[text] == MostFramesOver)
                        faults.Add(
                            $"The leaping {text.Label.Text} at {area} stays on {kept[under].What} at {kept[under].Area} {at}."
                        );
                }
                leaps += risen.Count;

                // Trees and buildings that are fading let a heap show through, so they can't hide
                // one.
                var fronts = game
                    .Stage.Scenes.Root.GetAllInChildren<SeeThrough>()
                    .Where(stand => !stand.IsFading)
                    .ToList();
                foreach (var heap in game.Stage.Scenes.Root.GetAllInChildren<CoinDrop>())
                    if (WorldLabels.IsShown(heap.amountTextField) && view.Overlaps(WorldRect(heap.spriteRenderer)))
                    {
                        AssertNear(heap.amountTextField, WorldRect(heap.spriteRenderer));
                        // Find gives null when nothing hides the heap, and the pattern then
                        // doesn't match.
                        if (fronts.Find(stand => Hides(stand, heap)) is { } front)
                            faults.Add($"The heap of {heap.amount} lies out of sight behind {front.Node} {at}.");
                        heaps++;
                    }
            }
        );
        // The squad bunched up now and then, while the numbers were shown.
        Assert.InRange(frames, 600, int.MaxValue);
        Assert.InRange(bunched, 20, int.MaxValue);
        // These lower bounds keep the test from passing because there was nothing to look at.
        Assert.InRange(heroNumbers, 300, int.MaxValue);
        Assert.InRange(leaps, 300, int.MaxValue);
        Assert.InRange(heaps, 1, int.MaxValue);
        // Faults are gathered during the raid rather than thrown at once, so that a failure shows
        // the first twelve and the total.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)) + $"\n... {faults.Count} faults in all.");
    }

    /// <summary>
    /// In five heroes' fight with a hundred troops, always reinforced, the quick way of arranging, which looks only near
    /// each label and puts them all where they go at the end, places every number and every one that leaps, in every
    /// frame, to the last bit where the plain way puts it.
    /// </summary>
    [Fact]
    public void InAThickFightEveryNumberStandsWhereThePlainWayPutsIt()
    {
        // Both runs use the same squad, random numbers and frames, so the fights match and a
        // difference can come from the arranging alone.
        var plain = Placements(plainly: true);
        var quick = Placements(plainly: false);
        for (var frame = 0; frame < plain.Count; frame++)
            Assert.True(plain[frame] == quick[frame], $"In frame {frame}:\n{plain[frame]}\n{quick[frame]}");
        // Crowds hid many numbers, and many leapt.
        var labels = plain.SelectMany(frame => frame.Split('\n')).ToList();
        // The words sought here are those that Placement writes: "hidden" ends a line, and "leaps"
        // or "stands" begins it.
        Assert.InRange(labels.Count(label => label.EndsWith("hidden")), 1000, int.MaxValue);
        Assert.InRange(labels.Count(label => label.StartsWith("leaps")), 3000, int.MaxValue);

        static List<string> Placements(bool plainly)
        {
            string[] squad = ["ArcherW1", "AssassinW1", "BomberManW3", "HammerManW2", "ThrowingAxeManW2"];
            using var game = TestGame.InFight(squad, [0.1f, 0.5f, 0.9f, 0.3f, 0.7f], level: 6);
            // The plain way is chosen after the fight is made and before its first frame here, so
            // the recorded frames all use it.
            if (plainly)
                WorldLabels.ArrangePlainly();
            var frames = new List<string>();
            for (var frame = 0; frame < 400; frame++)
            {
                // Topping up in every frame keeps the crowd at its size while the heroes fell
                // troops.
                game.Fight.Reinforce(100);
                game.Frames();
                frames.Add(Placement(game.Stage.Scenes.Root));
            }
            return frames;
        }

        // Each live label in the world gives one line with its kind, text, area and whether it is
        // hidden, so comparing two strings compares the whole frame.
        static string Placement(Node root) =>
            string.Join(
                '\n',
                root.GetAllInChildren<Label>()
                    .Where(label => label.Node.IsLive && label.InWorld)
                    .Select(label =>
                        $"{(label.Node.Get<HealthBarJumpingText>() is null ? "stands" : "leaps")} {label.Text} "
                        + $"{Bits(WorldLabels.WorldRectOf(label))}{(label.Node.Opacity > 0 ? "" : " hidden")}"
                    )
            );

        // The raw bits are written instead of decimals, so that equal text means equal floats, and
        // even 0 and -0 differ.
        static string Bits(Rect area) =>
            string.Join(' ', new[] { area.X, area.Y, area.Width, area.Height }.Select(BitConverter.SingleToInt32Bits));
    }

    [Fact]
    public void HeroesAndTroopsOnOneSpotKeepTheirNumbersApartAndEveryHeroHisOwn()
    {
        using var game = TestGame.InFight(["SwordManW0", "AssassinW0", "AxeManW0", "BomberManW0", "ArcherW0"]);
        var onBars = new Dictionary<Label, int>();
        var fight = game.Fight;
        var heroes = fight.allPlayers.Cast<PlayerCharacterBase>().ToList();
        foreach (var (i, hero) in heroes.Index())
        {
            // The heroes stand almost on one point: the fifth is at (0.4, 0.2).
            hero.rb.Teleport(new(0.1f * i, 0.05f * i));
            hero.TakeDamage(1 + i, DamageType.normal, null);
        }
        // The troops form three rows of four, from (0, 0) to (0.6, -0.6), which puts them in the
        // midst of the heroes.
        for (var i = 0; i < 12; i++)
            fight.Release(new(0.2f * (i % 4), -0.3f * (i / 4))).TakeDamage(1 + i, DamageType.normal, null);

        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            // At least the five heroes' numbers must be shown. Troops' numbers may hide for want
            // of room.
            Assert.InRange(AssertApart(game.Stage, onBars), heroes.Count, int.MaxValue);
            foreach (var bar in heroes.Select(hero => hero.healthBarComponent))
            {
                Assert.True(WorldLabels.IsShown(bar.hpText));
                AssertNear(bar.hpText, WorldRect(bar.Node.GetInChildren<SpriteView>()!));
            }
        }
    }

    [Fact]
    public void TheWordsOverABunchOfSlowedTroopsKeepOffEachOtherAndOffTheirNumbers()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        // Two rows of four, half a unit apart, from (6, 2) to (7.5, 1.4).
        var troops = Enumerable
            .Range(0, 8)
            .Select(i => (EnemyBase)game.Fight.Release(new(6 + 0.5f * (i % 4), 2 - 0.6f * (i / 4))))
            .ToList();
        foreach (var troop in troops)
            troop.TakeDamage(5, DamageType.normal, null);
        // The troops' health is on show, and the blows have had time to pass, before the slowing
        // brings up its words.
        game.Play(0.6f);
        foreach (var troop in troops)
            troop.GetSlowed(0.5f, 3);

        var framesOver = new Dictionary<HealthBarJumpingText, int>();
        var words = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            var view = Camera.Main!.View;
            var numbers = troops
                .Select(troop => troop.healthBar.hpText)
                .Where(WorldLabels.IsShown)
                .Select(WorldLabels.WorldRectOf)
                .ToList();
            // The font size tells the words from the smaller leaping numbers, which this test
            // leaves out.
            var shown = game
                .Stage.Scenes.Root.GetAllInChildren<HealthBarJumpingText>()
                .Where(text => WorldLabels.IsShown(text.Label) && text.Label.FontSize > 48)
                .Select(text => (Text: text, Area: WorldLabels.WorldRectOf(text.Label)))
                .Where(text => view.Overlaps(text.Area))
                .ToList();
            foreach (var (i, (text, area)) in shown.Index())
            {
                foreach (var other in shown.Skip(i + 1))
                    Assert.False(
                        Covers(area, other.Area),
                        $"Two words run into each other at {area} and {other.Area}."
                    );
                // A word may cross a number on its way, so the frames in a row are counted, and a
                // clear frame sets the count back to 0.
                framesOver[text] = numbers.Exists(number => Covers(area, number))
                    ? framesOver.GetValueOrDefault(text) + 1
                    : 0;
                Assert.True(framesOver[text] < MostFramesOver, $"{text.Label.Text} at {area} stays on a number.");
            }
            // The peak is kept, since the words needn't all be up in the same frame.
            words = Math.Max(words, shown.Count);
        }
        // Most of them find room near their troops at once.
        Assert.InRange(words, troops.Count / 2, troops.Count);
    }

    [Fact]
    public void EveryHeapAroundABatteredChestShowsItsAmountBesideIt()
    {
        using var yard = new TroopYard(halfHeight: 6);
        var onBars = new Dictionary<Label, int>();
        var chest = yard.AddChest(level: 6, loot: new() { coins = 2000 });
        // Twenty blows of a twenty-first part leave the chest standing: with 2100 health, each
        // takes 100 and 100 remain.
        var blow = chest.hp / 21;
        for (var hit = 0; hit < 20; hit++)
        {
            chest.TakeDamage(blow, DamageType.normal, null);
            // Six frames between blows let new heaps fly and land among those already there, so
            // the amounts are arranged again and again.
            for (var frame = 0; frame < 6; frame++)
            {
                yard.Play(TestGame.FrameSeconds);
                AssertApart(Stage.Current, onBars);
                // Those still in the air may hide their amounts where the chest's bars are.
                foreach (var heap in TroopYard.All<CoinDrop>().Where(heap => heap.isCollectable))
                {
                    var amount = heap.amountTextField;
                    Assert.True(
                        WorldLabels.IsShown(amount),
                        $"The heap of {heap.amount} at {heap.Node.Position} hides its amount."
                    );
                    AssertNear(amount, WorldRect(heap.spriteRenderer));
                }
            }
        }
        // Each blow left a heap of its own, and none was merged or picked up.
        Assert.Equal(20, TroopYard.All<CoinDrop>().Count);
    }

    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.3f, false)]
    public void AMovedNumberGlidesBackOnlyWhenItsPlaceHasHadRoomToSpareForAWhile(float room, bool staysMoved)
    {
        using var yard = new TroopYard(halfHeight: 5);
        // Both numbers start on the same spot. The fixed one holds it, so the troop's number has
        // to give way.
        var (still, moving) = (Number(LabelKind.Fixed), Number(LabelKind.Troop));
        yard.Play(TestGame.FrameSeconds);
        var moved = moving.Node.Position;
        Assert.NotEqual(Vector2.Zero, moved);

        // The one that stands still goes just far enough for the other to fit back, and then some room more.
        var size = WorldLabels.WorldRectOf(still).Size;
        // With 0.02 to spare the place is too tight to return to, and the number stays where it
        // is. With 0.3 it goes back.
        still.Node.Parent!.Position = new(0, size.Y + 0.1f + room);
        // The longest step in a frame is tracked through the last position. The tuple below reads
        // the old value of last before it assigns the new one.
        var (last, longest) = (moved, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            yard.Play(TestGame.FrameSeconds);
            // Half a second later, it still waits.
            if (frame < 30)
                Assert.Equal(moved, moving.Node.Position);
            (last, longest) = (moving.Node.Position, MathF.Max(longest, Vector2.Distance(last, moving.Node.Position)));
            Assert.True(WorldLabels.IsShown(moving));
        }
        // The comparison is exact: the number either never stirred or came all the way back to its
        // own place.
        Assert.Equal(staysMoved ? moved : Vector2.Zero, moving.Node.Position);
        // The way back is a glide, so no frame may show a step longer than a standing number is
        // allowed.
        Assert.InRange(longest, 0, MostStep);

        static Label Number(LabelKind kind)
        {
            // Each label hangs under a node of its own. The test moves that parent as if it were a
            // bar, while the arranging moves the label relative to it.
            var label = Kit.WorldText(text: "1234", isStamped: true);
            Stage.Spawn(new Node(label));
            WorldLabels.Add(label, kind);
            return label;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoNumberStandsOnABossPlatesCrownedSkull(bool bossIsOut)
    {
        using var yard = new TroopYard(halfHeight: 5);
        // A boss time of 0.1 seconds brings the boss out within the second played below. Otherwise
        // he stays inside and the building's bar carries the skull.
        var building = bossIsOut ? yard.AddBossBuilding(bossTime: 0.1f) : yard.AddBossBuilding();
        building.TakeDamage(10, DamageType.normal, null);
        yard.Play(1);
        // Single also fails the test if the boss isn't the one troop in the yard.
        var bar = bossIsOut ? ((EnemyBase)yard.Troops.Single()).healthBar : building.healthBar;
        Assert.True(bar.Node.IsLive);
        // The skull is measured before the rival numbers are added, and serves as the fixed area
        // for the frames that follow.
        var skull = WorldRect(bar.bossIcon!);

        // Two heroes' numbers, one where the boss's number stands and one on the skull.
        Label[] numbers = [Number(WorldLabels.WorldRectOf(bar.hpText).Center), Number(skull.Center), bar.hpText];
        for (var frame = 0; frame < 30; frame++)
        {
            yard.Play(TestGame.FrameSeconds);
            foreach (var number in numbers)
                Assert.False(
                    Covers(WorldLabels.WorldRectOf(number), skull),
                    $"{number.Text} at {WorldLabels.WorldRectOf(number)} stands on the skull at {skull}."
                );
        }

        static Label Number(Vector2 at)
        {
            var label = Kit.WorldText(text: "588", size: 23, isStamped: true);
            Stage.Spawn(new Node(label).At(at));
            // As heroes' numbers they must find a place rather than simply hide, which puts
            // pressure on the space around the skull.
            WorldLabels.Add(label, LabelKind.Hero);
            return label;
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void ABossByTheArenasTopEdgeShowsItsWholeBarUnderTheHighestView(float belowTheTop, bool staysPut)
    {
        using var yard = new TroopYard(halfHeight: 5);
        var top = 6f;
        // The borders reach from -12 up to 6, so 6 is the highest line that the camera can ever
        // show.
        Stage.Spawn(new BorderedCamera(halfHeight: 5) { cameraBordersRect = new(-10, -12, 20, 12 + top) });
        var building = yard.AddBossBuilding(place: new(0, top - belowTheTop));
        // The planned place is noted before the first frame, while nothing has moved the bar yet.
        var planned = building.healthBar.Node.Position;
        building.TakeDamage(10, DamageType.normal, null);
        yard.Play(TestGame.FrameSeconds);

        var bar = building.healthBar;
        Assert.True(bar.Node.IsLive);
        // The number, the skull and the bar are measured one by one, since any of them could stick
        // out above the line.
        foreach (var drawn in (Graphic[])[bar.hpText, bar.bossIcon!, bar.Node.GetInChildren<SpriteView>()!])
            Assert.InRange(WorldLabels.WorldRectOf(drawn).YMax, float.NegativeInfinity, top);
        // At 2 units below the top the bar must have been moved, and at 9 it must not have been
        // touched.
        Assert.Equal(staysPut, bar.Node.Position == planned);
    }

    [Fact]
    public void AnArrowAtTheTopEdgeKeepsOffABuildingsBarAndItsNumbers()
    {
        // As far as a raid's camera sees.
        using var yard = new TroopYard(halfHeight: 12);
        // The layout has to be on the canvas before the hero's arrow is made, as it is what keeps
        // arrows off other things.
        yard.mainCanvas.Attach(new IndicatorLayout());
        var tower = yard.AddTower(place: new(0, 5));
        tower.TakeDamage(10, DamageType.normal, null);
        // The hero stands at 30, far above a view that reaches 12, and straight above the tower,
        // so his arrow points to where the tower's bar is.
        var arrow = yard.AddHero(new(0, 30))
            .Node.AddChild(new IndicatorLogicComponent(IndicatorLook.Hero))
            .Init(new())
            .indicatorVisualInstance!;
        yard.Play(0.5f);

        var camera = Camera.Main!;
        // The areas of all live graphics under the bar are joined into one rectangle, so the
        // numbers count along with the bar.
        var drawn = tower
            .healthBar.Node.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.Node.IsLive)
            .Select(WorldLabels.WorldRectOf)
            .Aggregate((all, one) => Rect.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
        var origin = yard.mainCanvas.WorldRect.Min;
        var bar = Rect.Between(camera.WorldToCanvas(drawn.Min) - origin, camera.WorldToCanvas(drawn.Max) - origin);
        // The bar and its numbers reach the top edge, right where the arrow's point is.
        Assert.InRange(bar.YMax, Canvas.Size.Y - 60, Canvas.Size.Y);
        // The arrow's own point has to lie within the bar's width, or it would be clear without
        // having moved.
        Assert.InRange(arrow.edgePoint.X, bar.XMin, bar.XMax);
        var at = arrow.Node.AnchoredPosition;
        foreach (var (center, radius) in (ReadOnlySpan<(Vector2, float)>)[arrow.DiscAt(at), arrow.TipAt(at)])
            Assert.True(
                Vector2.Distance(center, Vector2.Clamp(center, bar.Min, bar.Max)) >= radius,
                $"It stands at {at} on {bar}."
            );
        // It did step aside, by at least 1 unit, but not so far that it no longer belongs to its
        // point.
        Assert.InRange(Vector2.Distance(arrow.edgePoint, at), 1, 250);
    }

    [Fact]
    public void ArrangingNumbersAndFadingTreesAllocatesNothing()
    {
        using var yard = new TroopYard(halfHeight: 5);
        var tree = TroopYard.Card(StructureIds.Tree).Place(0, Vector2.Zero).Get<SeeThrough>()!;
        // A fighter behind it, deeper than it is.
        Stage.Spawn(new Node { Depth = 0.8f }.At(0.2f, 0.8f)).Attach(new InSight(0.8f, 1.6f));
        // Twelve labels a tenth of a unit apart overlap heavily, and i % 4 goes through four
        // kinds, so the arranging has real work in the measured time.
        for (var i = 0; i < 12; i++)
        {
            var label = Kit.WorldText(text: "1234", isStamped: true);
            Stage.Spawn(new Node(label).At(0.1f * i, 0));
            WorldLabels.Add(label, (LabelKind)(i % 4));
        }
        // The first half second lets lists grow and code run for the first time, so that what is
        // measured is the steady state.
        yard.Play(0.5f);
        Assert.True(tree.IsFading);

        // This counter adds up what the current thread has allocated and doesn't fall when memory
        // is collected, so equal readings mean that not one byte was allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Play(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheAmountsOfAFewHeapsLeaveTheChestInSight()
    {
        using var yard = new TroopYard(halfHeight: 4.5f);
        var onBars = new Dictionary<Label, int>();
        var chest = yard.AddSpillingChest(hits: 7, secondsApart: 0.15f);
        for (var frame = 0; frame < 90; frame++)
        {
            yard.Play(TestGame.FrameSeconds);
            // Its name, its coins and the amounts of the heaps that have landed.
            var landed = TroopYard.All<CoinDrop>().Count(heap => heap.isCollectable);
            // With three heaps landed, 2 + 3 = 5 labels must be shown. An exact count also fails
            // when an amount hides, or shows while its heap is still in the air.
            Assert.Equal(2 + landed, AssertApart(Stage.Current, onBars));
            foreach (
                var amount in TroopYard.All<CoinDrop>().Select(heap => heap.amountTextField).Where(WorldLabels.IsShown)
            )
                Assert.False(
                    Covers(WorldLabels.WorldRectOf(amount), WorldRect(chest.spriteRenderer)),
                    $"{amount.Text} covers the chest."
                );
        }
        // All seven blows have spilled a heap, and each has landed within the 90 frames.
        Assert.Equal(7, TroopYard.All<CoinDrop>().Count(heap => heap.isCollectable));
    }

    /// <summary>
    /// Fails if two shown numbers or names in the camera's view overlap, or one covers the bar of a hero or a building
    /// other than its own for more than a moment, on its way elsewhere; and counts those shown.
    /// </summary>
    /// <param name="onBars">Frames for which each label has covered a bar not its own, up to this one.</param>
    static int AssertApart(Stage stage, Dictionary<Label, int> onBars)
    {
        // Labels outside the view are neither compared nor counted.
        var view = Camera.Main!.View;
        var root = stage.Scenes.Root;
        var bars = KeptClearBars(root).ToList();
        var shown = Standing(root)
            .Select(label => (Label: label, label.Text, Area: WorldLabels.WorldRectOf(label)))
            .Where(label => view.Overlaps(label.Area))
            .ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (one, other) = (shown[i].Area, shown[j].Area);
                Assert.False(Covers(one, other), $"{shown[i].Text} at {one} covers {shown[j].Text} at {other}.");
                // The first value is the height that the two share, and is positive when they are
                // level. The second is the gap between their sides, negative if they overlap.
                // Level numbers that end at 1 and begin at 1.1 leave 0.1 and read as one;
                // beginning at 1.2 they pass.
                var level = MathF.Min(one.YMax, other.YMax) - MathF.Max(one.YMin, other.YMin);
                var apart = MathF.Max(one.XMin - other.XMax, other.XMin - one.XMax);
                Assert.False(
                    level > 0 && apart < ReadApart,
                    $"{shown[i].Text} at {one} reads as one with {shown[j].Text} at {other}."
                );
            }
            var (label, text, at) = shown[i];
            // A label may cover its own bar, which is known by being the label's parent.
            var onABar = bars.FindIndex(bar => label.Node.Parent != bar.Owner && Covers(at, bar.Area));
            // Only frames in a row add up. A frame off the bars of others sets the count back to
            // 0.
            onBars[label] = onABar < 0 ? 0 : onBars.GetValueOrDefault(label) + 1;
            // The message is built even when the check passes, so it must allow for there being no
            // bar, where the index is -1.
            Assert.False(
                onBars[label] == MostFramesOver,
                $"{text} at {at} stays on a bar at {(onABar < 0 ? default : bars[onABar].Area)}."
            );
        }
        return shown.Count;
    }

    /// <summary>The numbers and names that stand over figures, buildings and heaps, while they are shown.</summary>
    static IEnumerable<Label> Standing(Node root) =>
        root.GetAllInChildren<HealthBarWithShield>()
            .Select(bar => bar.hpText)
            .Concat(root.GetAllInChildren<HealthBar>().Select(bar => bar.hpText))
            .Concat(root.GetAllInChildren<HealthBarChest>().Select(bar => bar.coinAmountText))
            .Concat(root.GetAllInChildren<Chest>().Select(chest => chest.playerNameField))
            .Concat(root.GetAllInChildren<CoinDrop>().Select(coin => coin.amountTextField))
            .Where(WorldLabels.IsShown);

    /// <summary>The bars of the heroes and the buildings, which no number of another covers.</summary>
    static IEnumerable<(Node Owner, Rect Area)> KeptClearBars(Node root) =>
        root.GetAllInChildren<HealthBarWithShield>()
            .Cast<HealthBarBase>()
            .Concat(root.GetAllInChildren<Building>().Select(building => building.Node.GetInChildren<HealthBarBase>()!))
            .Where(bar => bar.Node.IsLive)
            .Select(bar => (bar.Node, WorldRect(bar.Node.GetInChildren<SpriteView>()!)));

    /// <summary>Whether a tree or a building stands in front of a heap, and draws over much of it.</summary>
    static bool Hides(SeeThrough stand, CoinDrop heap)
    {
        var coins = WorldRect(heap.spriteRenderer);
        // The largest part covered by a single picture counts, not the sum: two pictures that
        // cover 30% each don't hide a heap. Shadows and pictures that are partly transparent are
        // passed over, and DefaultIfEmpty yields 0 where nothing is left, as Max would throw.
        var covered = stand
            .Node.GetAllInChildren<SpriteView>()
            .Where(picture => picture.Node.IsLive && picture.Layer != Layers.Shadow && picture.Node.Opacity == 1)
            .Select(picture => WorldRect(picture).Intersection(coins))
            .Where(part => part is { Width: > 0, Height: > 0 })
            .Select(part => part.Width * part.Height)
            .DefaultIfEmpty()
            .Max();
        // A smaller depth is nearer to the viewer. The heap counts as hidden once half of its area
        // is covered.
        return stand.Node.WorldDepth < heap.Node.WorldDepth && covered >= 0.5f * coins.Width * coins.Height;
    }

    /// <summary>
    /// Areas that merely touch have an intersection without width or height, and don't count as
    /// covering.
    /// </summary>
    static bool Covers(Rect one, Rect other) => one.Intersection(other) is { Width: > 0, Height: > 0 };

    static void AssertNear(Label label, Rect owner)
    {
        var (area, gap) = (WorldLabels.WorldRectOf(label), Vector2.Zero);
        // The gap on an axis is 0 where the two overlap. Since the length of both gaps together is
        // checked, a label 1.5 to the right and 1.5 above stands 2.12 away and fails.
        gap.X = MathF.Max(0, MathF.Max(area.XMin - owner.XMax, owner.XMin - area.XMax));
        gap.Y = MathF.Max(0, MathF.Max(area.YMin - owner.YMax, owner.YMin - area.YMax));
        Assert.True(gap.Length() <= Reach, $"{label.Text} stands {gap} away from {owner}.");
    }

    static Rect WorldRect(Graphic graphic) => graphic.Bounds.Transformed(graphic.Node.WorldMatrix);

    /// <summary>The most heroes whose bars overlap one hero's.</summary>
    static int BunchedHeroes(IEnumerable<IPlayerCharacter> squad)
    {
        var bars = squad
            .OfType<PlayerCharacterBase>()
            .Select(hero => hero.healthBarComponent)
            .Where(bar => bar.Node.IsLive)
            .Select(bar => WorldRect(bar.Node.GetInChildren<SpriteView>()!))
            .ToList();
        // Each bar also overlaps itself, so a lone hero gives 1. With no bar shown the answer is
        // 0, as Max would throw on an empty list.
        return bars.Count == 0 ? 0 : bars.Max(bar => bars.Count(other => other.Overlaps(bar)));
    }
}
