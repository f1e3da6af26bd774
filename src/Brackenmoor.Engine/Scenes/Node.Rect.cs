namespace Brackenmoor.Engine.Scenes;

// A node's rectangle. Anchors and pivots are shares of a rectangle, from (0, 0) bottom left to (1, 1) top right.
public sealed partial class Node
{
    public Vector2 AnchorMin
    {
        get;
        set => ChangePose(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => ChangePose(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => ChangePose(ref field, value);
    } = Anchor.Center;

    /// <summary>Where its pivot is, seen from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>Its rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Layouts leave it where it is and give it no room.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>A child whose rectangle is well out of view is skipped with all that is below it.</summary>
    public bool CullsChildren { get; set; }

    /// <summary>Fades it and all that is below it.</summary>
    public float Opacity { get; set; } = 1;

    Vector2 AnchorSpan =>
        AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return Vector2.Zero;
            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return share == Vector2.Zero ? share : share * Parent.Size;
        }
    }
}
