namespace Brackenmoor.Engine.Tests.Drawing;

public sealed class WorldSorterTests : IDisposable
{
    static readonly Sprite Dot = new SpriteSheet(
        "sorter",
        """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="dot" viewBox="-50 -50 100 100"><circle r="50"/></symbol>
        </svg>
        """
    ).Sprites["sorter/dot"];

    readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A shadow camera and the main one share a walk, as in a raid: each sees some layers, and the main one also sees a
    /// place that the other doesn't.
    /// </summary>
    [Fact]
    public void EachCameraOfOneWalkGetsExactlyWhatItSeesInOrder()
    {
        const int Both = 0,
            ShadowsOnly = 1,
            MainOnly = 2;
        var main = new Camera { Layers = 1 << Both | 1 << MainOnly | 1 << -1 };
        var shadows = new Camera { Layers = 1 << Both | 1 << ShadowsOnly };
        var (mixedGroup, aloneGroup) = (new Node(), new Node());
        mixedGroup.Attach(new SortGroup { Layer = Both, Order = 1 });
        aloneGroup.Attach(new SortGroup { Layer = -1 });
        Stage.Spawn(
            new Node(
                new Node(main),
                new Node(shadows).At(5, 0),
                Seen("far", Both).At(13, 2),
                Seen("main back", -1),
                Seen("shadow", ShadowsOnly),
                Seen("main", MainOnly),
                Seen("main front", MainOnly, order: 1),
                Seen("both", Both),
                Seen("behind", Both, depth: 1),
                // A group sorts as one at its own layer and order, whatever its parts' are.
                mixedGroup.With(Seen("group shadow", ShadowsOnly), Seen("group main", MainOnly)),
                aloneGroup.With(Seen("alone main", MainOnly))
            )
        );

        var sorter = new WorldSorter();
        sorter.Sort(test.Stage.Scenes, [main, shadows]);

        Assert.Equal(
            ["main back", "alone main", "behind", "both", "group main", "main", "main front"],
            Names(sorter.Seen(0))
        );
        Assert.Equal(["behind", "far", "both", "group shadow", "shadow"], Names(sorter.Seen(1)));
    }

    static Node Seen(string name, int layer, float depth = 0, int order = 0)
    {
        var node = new Node { Name = name, Depth = depth };
        node.Attach(
            new SpriteView(Dot)
            {
                Layer = layer,
                Order = order,
                Size = Vector2.One,
            }
        );
        return node;
    }

    static string[] Names(ReadOnlySpan<(Graphic Graphic, float Opacity)> seen)
    {
        var names = new string[seen.Length];
        for (var i = 0; i < seen.Length; i++)
            names[i] = seen[i].Graphic.Node.Name!;
        return names;
    }
}
