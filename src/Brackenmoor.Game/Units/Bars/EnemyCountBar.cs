/*
 * Draws one slice per expected troop and removes one each time the spawn event fires. Init stores
 * the counts, subscribes, and has InitVisuals build the row; EnemySpawned then pops slices until
 * none is left and the bar hides. The stack `barSlices` links the two, and its push order decides
 * which slice goes first.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A row over a quarter, centred on its node, with a slice for each troop that is still inside.</summary>
public sealed class EnemyCountBar : Component
{
    /// <summary>
    /// Pushed from left to right, so the rightmost slice, with the highest index, is popped first.
    /// </summary>
    readonly Stack<Node> barSlices = [];
    IReadOnlyList<int> goldEnemies = [];
    bool allGold;

    public EnemyCountBar()
    {
        BarKit.Raise(Node);
        Node.Add(background, slicesParent);
    }

    /// <summary>World units. More slices than fit grow narrower.</summary>
    public float widthMax { get; init; } = 5;

    public SpriteView background { get; } = BarKit.Frame(0);
    public Node slicesParent { get; } = new();
    public Sprite barSliceSprite { get; } = Art.Get("battle/bars/slice.plain");
    public Sprite barSliceGoldSprite { get; } = Art.Get("battle/bars/slice.gold");
    public int totalEnemyCount { get; private set; }

    protected override bool TakesFrames => false;

    /// <param name="goldEnemies">The indices of the gold troops; the highest index comes out first.</param>
    public void Init(
        IEnemyEvent enemySpawnedEvent,
        int totalEnemyCount,
        Signal? dieEvent,
        IReadOnlyList<int> goldEnemies,
        bool allGold
    )
    {
        (this.totalEnemyCount, this.goldEnemies, this.allGold) = (totalEnemyCount, goldEnemies, allGold);
        enemySpawnedEvent.Add(this, EnemySpawned);
        dieEvent?.Add(this, Node.Destroy);
        InitVisuals();
    }

    /// <summary>A preview that listens to nothing.</summary>
    public void InitForEditor(int totalEnemyCount)
    {
        this.totalEnemyCount = totalEnemyCount;
        InitVisuals();
    }

    public void InitVisuals()
    {
        // Forgets the old slices along with their nodes, so that a rebuild leaves no destroyed
        // slice to pop.
        barSlices.Clear();
        slicesParent.DestroyChildren();
        var natural = barSliceSprite.WorldSize;
        // With slices 0.5 wide and a widthMax of 5, 20 troops would need 10, so the row is 5 wide
        // and each slice 0.25.
        var width = MathF.Min(widthMax, natural.X * totalEnemyCount);
        for (var i = 0; i < totalEnemyCount; i++)
        {
            var sprite = allGold || goldEnemies.Contains(i) ? barSliceGoldSprite : barSliceSprite;
            var slice = new SpriteView(sprite) { Size = natural with { X = width / totalEnemyCount } };
            slice.Node.Name = "Slice";
            barSlices.Push(slicesParent.AddChild(slice.At(width / totalEnemyCount * i - width / 2, 0)));
        }
        // With no troops the width is 0, and dropping the rim keeps the frame from showing as a
        // thin sliver.
        var rim = totalEnemyCount > 0 ? BarKit.FrameMargin : 0;
        background.Size = new(width + 2 * rim, natural.Y + 2 * BarKit.FrameMargin);
        background.At(-width / 2 - rim, 0);
    }

    public void EnemySpawned(IEnemy enemy)
    {
        // Spawns beyond the announced count find the stack empty and change nothing.
        if (!barSlices.TryPop(out var slice))
            return;
        slice.Destroy();
        if (barSlices.Count == 0)
            Node.Active = false;
    }
}
