using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Drawing;

/// <summary>Lists what a camera sees, back to front: by layer, order, depth and tree order, each group as one.</summary>
sealed class WorldSorter
{
    readonly List<Run> open = [];
    readonly List<(Graphic Graphic, float Opacity)> graphics = [];
    Rect view;
    int layers;

    /// <summary>The list is good until the next call.</summary>
    public ReadOnlySpan<(Graphic Graphic, float Opacity)> Sort(SceneLoader scenes, Camera camera)
    {
        (view, layers) = (camera.View, camera.Layers);
        graphics.Clear();
        Collect(scenes.Root, depth: 0, opacity: 1);
        Collect(scenes.Kept, depth: 0, opacity: 1);
        var start = Close(firstRun: 0);
        return CollectionsMarshal.AsSpan(graphics)[start..];
    }

    void Collect(Node node, float depth, float opacity)
    {
        if (!node.IsLive)
            return;
        depth += node.Depth;
        opacity *= node.Opacity;
        var firstRun = open.Count;
        SortGroup? group = null;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic graphic)
                Add(graphic, depth, opacity);
            else if (component is SortGroup { IsRunning: true } found)
                group = found;
            else if (component is Canvas)
                return;
        }
        foreach (var child in node.ChildSpan)
            Collect(child, depth, opacity);
        if (group is null || open.Count == firstRun)
            return;
        var start = Close(firstRun);
        open.Add(new(group.Layer, group.Order, depth, start, graphics.Count - start));
    }

    void Add(Graphic graphic, float depth, float opacity)
    {
        if (
            !graphic.IsRunning
            || (layers & 1 << graphic.Layer) == 0
            || !view.Overlaps(graphic.Bounds.Transformed(graphic.Node.WorldMatrix))
        )
            return;
        open.Add(new(graphic.Layer, graphic.Order, depth, graphics.Count, 1));
        graphics.Add((graphic, opacity));
    }

    /// <summary>Sorts the newest runs and repeats their graphics, in order, at the end. Returns where they start.</summary>
    int Close(int firstRun)
    {
        var start = graphics.Count;
        var runs = CollectionsMarshal.AsSpan(open)[firstRun..];
        runs.Sort();
        foreach (var run in runs)
            for (var i = 0; i < run.Count; i++)
                graphics.Add(graphics[run.Start + i]);
        open.RemoveRange(firstRun, runs.Length);
        return start;
    }

    readonly record struct Run(int Layer, int Order, float Depth, int Start, int Count) : IComparable<Run>
    {
        public int CompareTo(Run other) =>
            (Layer, Order, -Depth, Start).CompareTo((other.Layer, other.Order, -other.Depth, other.Start));
    }
}
