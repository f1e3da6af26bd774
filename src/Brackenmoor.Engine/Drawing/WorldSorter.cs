using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Drawing;

/// <summary>
/// Lists what each camera of a frame sees, back to front: by layer, order, depth and tree order, each group as one. One
/// walk of the tree serves them all.
/// </summary>
sealed class WorldSorter
{
    readonly List<Sight> sights = [];
    int cameras;

    /// <summary>Walks the tree for these cameras; <see cref="Seen"/> then gives each one's list.</summary>
    public void Sort(SceneLoader scenes, ReadOnlySpan<Camera> seeing)
    {
        while (sights.Count < seeing.Length)
            sights.Add(new());
        cameras = seeing.Length;
        for (var i = 0; i < cameras; i++)
            sights[i].Begin(seeing[i]);
        Collect(scenes.Root, depth: 0, opacity: 1);
        Collect(scenes.Kept, depth: 0, opacity: 1);
        for (var i = 0; i < cameras; i++)
            sights[i].Finish();
    }

    /// <summary>What the camera of that place in the last sort sees. The list is good until the next sort.</summary>
    public ReadOnlySpan<(Graphic Graphic, float Opacity)> Seen(int camera) => sights[camera].Seen;

    void Collect(Node node, float depth, float opacity)
    {
        if (!node.IsLive)
            return;
        depth += node.Depth;
        opacity *= node.Opacity;
        Span<int> firstRuns = stackalloc int[cameras];
        for (var i = 0; i < cameras; i++)
            firstRuns[i] = sights[i].OpenRuns;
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
        if (group is not null)
            for (var i = 0; i < cameras; i++)
                sights[i].CloseGroup(firstRuns[i], group, depth);
    }

    void Add(Graphic graphic, float depth, float opacity)
    {
        if (!graphic.IsRunning)
            return;
        Rect? bounds = null;
        for (var i = 0; i < cameras; i++)
        {
            var sight = sights[i];
            if ((sight.Layers & 1 << graphic.Layer) == 0)
                continue;
            bounds ??= graphic.Bounds.Transformed(graphic.Node.WorldMatrix);
            if (sight.View.Overlaps(bounds.Value))
                sight.Add(graphic, depth, opacity);
        }
    }

    /// <summary>One camera's part of the walk.</summary>
    sealed class Sight
    {
        readonly List<Run> open = [];
        readonly List<(Graphic Graphic, float Opacity)> graphics = [];
        int start;

        public Rect View { get; private set; }

        public int Layers { get; private set; }

        public int OpenRuns => open.Count;

        public ReadOnlySpan<(Graphic Graphic, float Opacity)> Seen => CollectionsMarshal.AsSpan(graphics)[start..];

        public void Begin(Camera camera)
        {
            (View, Layers) = (camera.View, camera.Layers);
            graphics.Clear();
        }

        public void Add(Graphic graphic, float depth, float opacity)
        {
            open.Add(new(graphic.Layer, graphic.Order, depth, graphics.Count, 1));
            graphics.Add((graphic, opacity));
        }

        /// <summary>What a group's node and those below it hold is sorted as one run, where the group says.</summary>
        public void CloseGroup(int firstRun, SortGroup group, float depth)
        {
            if (open.Count == firstRun)
                return;
            var groupStart = Close(firstRun);
            open.Add(new(group.Layer, group.Order, depth, groupStart, graphics.Count - groupStart));
        }

        public void Finish() => start = Close(firstRun: 0);

        /// <summary>Sorts the newest runs and repeats their graphics, in order, at the end. Returns where they start.</summary>
        int Close(int firstRun)
        {
            var closedStart = graphics.Count;
            var runs = CollectionsMarshal.AsSpan(open)[firstRun..];
            runs.Sort();
            foreach (var run in runs)
                for (var i = 0; i < run.Count; i++)
                    graphics.Add(graphics[run.Start + i]);
            open.RemoveRange(firstRun, runs.Length);
            return closedStart;
        }
    }

    readonly record struct Run(int Layer, int Order, float Depth, int Start, int Count) : IComparable<Run>
    {
        public int CompareTo(Run other) =>
            (Layer, Order, -Depth, Start).CompareTo((other.Layer, other.Order, -other.Depth, other.Start));
    }
}
