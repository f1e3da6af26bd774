using CsCheck;

namespace Brackenmoor.Engine.Tests.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void AllOfASceneIsCreatedBeforeAnythingStarts()
    {
        var calls = new List<string>();
        var sleeper = new Witness("sleeper", calls).Hidden();
        using var test = new TestStage(() => new Node(new Witness("a", calls).With(new Witness("b", calls)), sleeper));
        test.Stage.Scenes.Load(0);
        test.Frames(2);
        Assert.Equal("a create, b create, a start, b start, a frame, b frame", string.Join(", ", calls));

        calls.Clear();
        sleeper.Node.Active = true;
        Assert.Equal(["sleeper create"], calls);
    }

    [Fact]
    public void OneThatComesLastGetsItsFramesAfterThoseMadeLater()
    {
        var calls = new List<string>();
        using var test = new TestStage(() =>
            new Node(new Witness("last", calls) { Last = true }, new Witness("a", calls))
        );
        test.Stage.Scenes.Load(0);
        test.Frames(1);
        Stage.Spawn(new Witness("b", calls));
        calls.Clear();
        test.Frames(1);
        Assert.Equal("b start, a frame, b frame, last frame", string.Join(", ", calls));
    }

    [Fact]
    public void EachPassCallsOnlyThoseThatTakeItInTheOrderOfFrames()
    {
        var calls = new List<string>();
        var early = new Witness("early", calls) { Steps = true };
        using var test = new TestStage(() =>
            new Node(
                new Witness("last", calls) { Last = true, Steps = true },
                early,
                new Witness("idle", calls),
                new Witness("a", calls) { Steps = true },
                new Witness("shade", calls) { LateOnly = true },
                new Witness("quick", calls) { EarlyOnly = true }
            )
        );
        test.Stage.Scenes.Load(0);
        test.Frames(1);
        early.Node.Destroy();
        Stage.Spawn(new Witness("b", calls) { Steps = true });
        calls.Clear();

        test.Stage.Step(GameClock.FixedDelta);
        Assert.Equal(
            "b start, a step, b step, last step, idle frame, a frame, quick frame, b frame, last frame, shade late",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void ABenchSeesTheTimeOfEachKindsCallbacksAndOfTheStagesOwnSteps()
    {
        var calls = new List<string>();
        using var test = new TestStage(() => new Node(new Witness("a", calls) { Steps = true }));
        test.Stage.Scenes.Load(0);
        test.Frames(1);
        var parts = new FrameParts();
        test.Stage.Parts = parts;
        test.Frames(3);
        test.Stage.Parts = null;
        test.Frames(1);

        Assert.Equal(3, parts.Frames);
        var named = parts.PerFrame().Select(part => part.Part);
        Assert.Superset(
            new HashSet<string> { "Witness.OnFixedStep", "Witness.OnFrame", "physics", "routines", "tweens" },
            named.ToHashSet()
        );
    }

    [Fact]
    public void APoolReusesWhatCameBackUntilTheSceneEnds()
    {
        using var test = new TestStage(() => new Node());
        var pool = new Pool<SortGroup>(() => new());
        var first = Stage.Spawn(pool.Take());
        Assert.NotSame(first, pool.Take());
        pool.Return(first);
        Assert.False(first.IsRunning);
        Assert.Same(first, Stage.Spawn(pool.Take()));
        Assert.True(first.IsRunning);

        pool.Return(first);
        test.Stage.Scenes.Load(0);
        test.Frames(1);
        Assert.False(first.Exists);
        Assert.True(pool.Take().Exists);
    }

    [Fact]
    public void ReloadingASceneSparesOnlyWhatIsKept()
    {
        using var test = new TestStage(() => new Node());
        var (kept, dropped) = (Stage.Spawn(new Node()), Stage.Spawn(new Node()));
        kept.KeepAcrossScenes();
        test.Stage.Scenes.LoadInBackground(0);
        Assert.True(dropped.Exists);
        test.Frames();
        Assert.True(kept.IsLive);
        Assert.False(dropped.Exists);
    }

    [Fact]
    public void ADestroyedNodeIsMissingAtOnceButKeepsItsPlace()
    {
        using var test = new TestStage();
        var child = new Witness("child", []).At(1, 2);
        var parent = Stage.Spawn(new Node(child).At(10, 10));
        child.Node.Destroy();
        parent.Position = Vector2.Zero;
        Assert.False(child.Exists);
        Assert.Empty(parent.Children);
        Assert.Equal(new(11, 12), child.Node.Position);
    }

    [Fact]
    public void ANodeThatMovesOrIsDestroyedLeavesItsParentAndTheOthersKeepTheirOrder()
    {
        using var test = new TestStage();
        Node[] children = [new(), new(), new(), new()];
        var (parent, elsewhere) = (Stage.Spawn(new Node(children)), Stage.Spawn(new Node()));
        children[1].SetParent(elsewhere);
        children[3].Destroy();
        children[2].BringToFront();

        Assert.Equal([children[0], children[2]], parent.Children);
        Assert.Equal([children[1]], elsewhere.Children);
    }

    [Fact]
    public void ADestroyedNodeThatMovesItselfStillMovesFromWhereItsParentIs()
    {
        using var test = new TestStage();
        var below = new Node().At(0, 1);
        var child = new Node(below).At(1, 2);
        Stage.Spawn(new Node(child).At(10, 10));
        child.Destroy();
        child.LocalPosition = new(3, 4);
        Assert.Equal(new(13, 14), child.Position);
        Assert.Equal(new(13, 15), below.Position);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var nodes = Gen.Select(
            Gen.Float[-9, 9],
            Gen.Float[-180, 180],
            Gen.OneOf(-2f, 0.5f, 1),
            Gen.Bool,
            (x, angle, scale, mirrored) =>
                new Node { Mirrored = mirrored }
                    .At(x, 3)
                    .Rotated(angle)
                    .Scaled(scale)
        );
        Gen.Select(nodes, nodes, nodes)
            .Sample(
                (node, oldParent, newParent) =>
                {
                    oldParent.Add(node);
                    var before = node.ToWorld(new(1, 2));
                    node.SetParent(newParent);
                    return Vector2.Distance(before, node.ToWorld(new(1, 2))) < 0.01f;
                },
                threads: 1
            );
    }

    /// <summary>
    /// The pose that a node would have at a place, under parents anchored, pivoted, turned, scaled and mirrored every which
    /// way, is to the last bit the one that it has once put there; and asking leaves it where it was.
    /// </summary>
    [Fact]
    public void ThePoseAtAPlaceIsThePoseOncePutThere()
    {
        Vector2[] anchors = [Anchor.Center, Anchor.TopRight, Anchor.BottomLeft, new(0.3f, 0.8f)];
        var parent = Gen.Select(
            Gen.Float[-90, 90],
            Gen.Float[-9, 9],
            Gen.OneOf(-2f, 0.7f, 1, 1.3f),
            Gen.Bool,
            Gen.Int[0, anchors.Length - 1]
        );
        Gen.Select(parent.Array[0, 4], Gen.Int[0, anchors.Length - 1], Gen.Float[-9, 9], Gen.Float[-9, 9])
            .Sample(
                (parents, anchor, x, y) =>
                {
                    var node = new Node().Sized(1.5f, 0.5f).Pin(anchors[anchor]).At(0.25f, -0.5f);
                    var above = node;
                    foreach (var (angle, at, scale, mirrored, pin) in parents)
                    {
                        var next = new Node { Mirrored = mirrored }
                            .Sized(7, 3)
                            .Pin(anchors[pin])
                            .At(at, at / 3)
                            .Rotated(angle)
                            .Scaled(scale);
                        next.Add(above);
                        above = next;
                    }
                    var (before, place) = (node.WorldMatrix, new Vector2(x, y));
                    var expected = node.WorldMatrixAt(place);
                    var stayed = node.WorldMatrix == before;
                    node.LocalPosition = place;
                    return stayed && node.WorldMatrix == expected;
                },
                threads: 1
            );
    }

    /// <summary>Moves, turns, resizes and reparents in a small tree, reading poses on the way, against a tree built anew.</summary>
    [Fact]
    public void ANodeFollowsEveryChangeAboveIt()
    {
        var change = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 5], Gen.Int[0, 5], Gen.Float[-90, 90]);
        change
            .Array[1, 30]
            .Sample(
                changes =>
                {
                    var nodes = Enumerable
                        .Range(0, 6)
                        .Select(i => new Node().Sized(10 + i, 20).Pin(i % 2 == 0 ? Anchor.TopRight : Anchor.Center))
                        .ToArray();
                    for (var i = 1; i < nodes.Length; i++)
                        nodes[(i - 1) / 2].Add(nodes[i]);
                    foreach (var (kind, which, other, amount) in changes)
                    {
                        var node = nodes[which];
                        if (kind == 0)
                            node.LocalPosition = new(amount, amount / 2);
                        else if (kind == 1)
                            node.Rotation = amount;
                        else if (kind == 2)
                            (node.Scale, node.Mirrored) = (new(1 + amount / 100), amount > 0);
                        else if (kind == 3)
                            node.Size = new(30 + amount, 20);
                        else if (which > 0 && !IsWithin(nodes[other], node))
                            node.SetParent(nodes[other], keepWorldPose: amount > 0);
                        _ = nodes[other].Position;
                    }
                    return nodes.All(node => node.WorldMatrix == Rebuilt(node).WorldMatrix);
                },
                threads: 1
            );

        static bool IsWithin(Node node, Node ancestor) =>
            node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));

        // A twin of the node and all above it, whose poses have never been worked out before.
        static Node Rebuilt(Node node)
        {
            var twin = new Node
            {
                AnchorMin = node.AnchorMin,
                AnchorMax = node.AnchorMax,
                Pivot = node.Pivot,
                SizeDelta = node.SizeDelta,
                AnchoredPosition = node.AnchoredPosition,
                Rotation = node.Rotation,
                Scale = node.Scale,
                Mirrored = node.Mirrored,
            };
            if (node.Parent is { } parent)
                Rebuilt(parent).Add(twin);
            return twin;
        }
    }

    [Fact]
    public void AnchoredRectanglesFollowTheirParent()
    {
        var (filled, pinned) = (new Node().Fill(10, 20, 30, 40), new Node().Sized(50, 50).Pin(Anchor.TopRight, -5, -5));
        var parent = new Node(filled, pinned).Pivoted(Anchor.BottomLeft).Sized(100, 100);
        _ = filled.WorldRect;
        parent.Size = new(400, 300);
        Assert.Equal(new(10, 40, 360, 240), filled.WorldRect);
        Assert.Equal(new(345, 245, 50, 50), pinned.WorldRect);
    }

    [Fact]
    public void ASignalCallsThoseWhoListenedWhenItFiredAndStillExist()
    {
        var (signal, owner, calls) = (new Signal<int>(), new Node(), new List<string>());
        signal.Add(depth =>
        {
            calls.Add($"first {depth}");
            if (depth > 0)
                return;
            signal.Add(late => calls.Add($"late {late}"));
            signal.Raise(1);
            owner.Destroy();
        });
        signal.Add(owner, depth => calls.Add($"owned {depth}"));
        signal.Raise(0);
        Assert.Equal(["first 0", "first 1", "owned 1", "late 1"], calls);
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOnOnlyWhenTheHostSaysSo()
    {
        using var test = new TestStage();
        var (calls, logged) = (new List<string>(), new List<Exception?>());
        Stage.Spawn(new Node(new Saboteur(), new Witness("next", calls)));
        Assert.Throws<InvalidOperationException>(() => test.Frames());

        (Faults.AreSurvived, Log.Sink) = (true, (_, _, cause) => logged.Add(cause));
        try
        {
            test.Frames();
        }
        finally
        {
            (Faults.AreSurvived, Log.Sink) = (false, null);
        }
        Assert.Contains("next frame", calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(logged));
    }

    sealed class Saboteur : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Witness(string name, List<string> calls) : Component
    {
        public bool Last { get; init; }

        public bool Steps { get; init; }

        public bool LateOnly { get; init; }

        public bool EarlyOnly { get; init; }

        protected internal override bool ComesLast => Last;

        protected internal override bool TakesFixedSteps => Steps;

        protected internal override bool TakesOnlyLateFrames => LateOnly;

        protected internal override bool TakesLateFrames => !EarlyOnly;

        protected internal override void OnFixedStep() => calls.Add($"{name} step");

        protected internal override void OnLateFrame()
        {
            if (LateOnly || EarlyOnly)
                calls.Add($"{name} late");
        }

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnStart() => calls.Add($"{name} start");

        protected internal override void OnFrame() => calls.Add($"{name} frame");
    }
}
