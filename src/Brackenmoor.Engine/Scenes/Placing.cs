namespace Brackenmoor.Engine.Scenes;

/// <summary>Chained placement for composing trees. Each call returns the node or component that it was given.</summary>
public static class Placing
{
    extension<T>(T item)
        where T : INodeHolder
    {
        /// <summary>Puts its pivot at a distance from its anchors, which by default are the parent's middle.</summary>
        public T At(float x, float y) => item.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            item.Node.AnchoredPosition = position;
            return item;
        }

        /// <summary>Puts its middle at a distance from a place of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            item.Node.AnchorMin = item.Node.AnchorMax = anchor;
            return item.At(x, y);
        }

        /// <summary>Lays its own edge or corner against the same one of the parent, then moves it.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => item.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            item.Node.Pivot = pivot;
            return item;
        }

        public T Sized(float width, float height) => item.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            item.Node.SizeDelta = size;
            return item;
        }

        /// <summary>Stretches it over its parent.</summary>
        public T Fill(float margin = 0) => item.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = new(-left - right, -top - bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            return item;
        }

        public T Scaled(float scale)
        {
            item.Node.Scale = new(scale);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Node.Rotation = degrees;
            return item;
        }

        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        public T OutsideLayout()
        {
            item.Node.IgnoresLayout = true;
            return item;
        }

        public T With(params ReadOnlySpan<Node> children)
        {
            item.Node.Add(children);
            return item;
        }
    }
}
