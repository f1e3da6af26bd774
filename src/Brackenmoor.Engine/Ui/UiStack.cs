using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Ui;

/// <summary>A graphic that is in view, with the clip and the opacity that it inherits.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Clip, float Opacity);

/// <summary>A stage's interface layers, back to front. Drawing and hit tests see the same graphics through it.</summary>
public sealed class UiStack
{
    /// <summary>Canvas units by which badges and ribbons may stick out of a row without being culled with it.</summary>
    const float CullMargin = 80;

    readonly List<UiLayer> layers = [];
    readonly List<ShownGraphic> shown = [];

    public ReadOnlySpan<UiLayer> Layers => CollectionsMarshal.AsSpan(layers);

    /// <summary>The frontmost graphic that takes hits at a point of the canvas.</summary>
    public Graphic? HitAt(Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var items = Flatten(layers[i], Rect.Around(point, Vector2.Zero), hitsOnly: true);
            for (var j = items.Length - 1; j >= 0; j--)
                if (items[j].Clip.Contains(point) && Covers(items[j].Graphic.Node, point))
                    return items[j].Graphic;
        }
        return null;
    }

    /// <summary>What a layer shows, back to front. The list is good until the next call.</summary>
    public ReadOnlySpan<ShownGraphic> Flatten(UiLayer layer) => Flatten(layer, Canvas.Rect, hitsOnly: false);

    internal void Show(UiLayer layer)
    {
        layers.Remove(layer);
        layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
    }

    internal void Hide(UiLayer layer) => layers.Remove(layer);

    static bool Covers(Node node, Vector2 point) =>
        Matrix3x2.Invert(node.WorldMatrix, out var toLocal) && node.Rect.Contains(Vector2.Transform(point, toLocal));

    ReadOnlySpan<ShownGraphic> Flatten(UiLayer layer, Rect interest, bool hitsOnly)
    {
        shown.Clear();
        Visit(layer.Node, Canvas.Rect, opacity: 1);
        return CollectionsMarshal.AsSpan(shown);

        void Visit(Node node, Rect clip, float opacity)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is UiLayer { IsRunning: true } && node != layer.Node)
                    return;
                if (component is Mask { IsRunning: true })
                    clip = clip.Intersection(node.WorldRect);
            }
            opacity *= node.Opacity;
            foreach (var component in node.ComponentSpan)
                if (component is Graphic { IsRunning: true } graphic && (graphic.TakesHits || !hitsOnly))
                    Add(new(graphic, graphic.Maskable ? clip : Canvas.Rect, opacity));
            foreach (var child in node.ChildSpan)
                if (child.IsLive && !(node.CullsChildren && IsOutside(child, clip)))
                    Visit(child, clip, opacity);
        }

        bool IsOutside(Node node, Rect clip) =>
            node.Size != Vector2.Zero
            && node.WorldRect.Grown(CullMargin) is var area
            && !(area.Overlaps(clip) && area.Overlaps(interest));

        void Add(ShownGraphic item)
        {
            // Shrunk by a hair, so that a screen-sized neighbour that only touches the edge is not drawn.
            if (
                hitsOnly
                || item.Clip is { Width: > 0, Height: > 0 }
                    && item.Clip.Grown(-0.01f).Overlaps(item.Graphic.Bounds.Transformed(item.Graphic.Node.WorldMatrix))
            )
                shown.Add(item);
        }
    }
}
