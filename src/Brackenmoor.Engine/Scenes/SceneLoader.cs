namespace Brackenmoor.Engine.Scenes;

/// <summary>Holds the present scene, and swaps it for another at the end of a frame.</summary>
public sealed class SceneLoader
{
    readonly IReadOnlyList<Func<Node>> builders;
    readonly Dictionary<object, Node> shelves = [];
    (int Index, long Frame)? request;

    internal SceneLoader(IReadOnlyList<Func<Node>> builders) => this.builders = builders;

    /// <summary>The parent of everything in the present scene.</summary>
    public Node Root { get; private set; } = Node.CreateStageRoot();

    /// <summary>The parent of everything that is kept across scenes.</summary>
    public Node Kept { get; } = Node.CreateStageRoot();

    /// <summary>The present scene, or -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Raised with the next scene's index, once the old scene is gone and before the next is built.</summary>
    public Signal<int> Changing { get; } = new();

    /// <summary>Loads at this frame's end. Of several requests, the last one counts.</summary>
    public void Load(int index) => request = (index, GameClock.Frame);

    /// <summary>Lets the present scene run on for one more frame.</summary>
    public void LoadInBackground(int index) => request = (index, GameClock.Frame + 1);

    /// <summary>Where a pool keeps its spares: a node that is not on the stage.</summary>
    internal Node ShelfOf(object pool) => shelves.TryGetValue(pool, out var shelf) ? shelf : shelves[pool] = new();

    internal void EndScene()
    {
        Root.Destroy();
        foreach (var shelf in shelves.Values)
            shelf.Destroy();
        shelves.Clear();
    }

    /// <summary>True when a new scene took the old one's place.</summary>
    internal bool SwapIfDue()
    {
        if (request is not var (index, frame) || GameClock.Frame < frame)
            return false;
        request = null;
        EndScene();
        Root = Node.CreateStageRoot();
        Index = index;
        try
        {
            Changing.Raise(index);
            Root.Add(builders[index]());
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
        return true;
    }
}
