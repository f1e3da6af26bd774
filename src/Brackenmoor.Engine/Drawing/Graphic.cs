namespace Brackenmoor.Engine.Drawing;

/// <summary>
/// Something that is drawn. Under a <see cref="Canvas"/> it draws in tree order; anywhere else a camera draws it, by
/// <see cref="Layer"/>, <see cref="Order"/> and depth.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public ColorMode ColorMode { get; set; }

    /// <summary>Added to the picture, as strongly as its alpha says.</summary>
    public Color Tint { get; set; } = Color.Clear;

    /// <summary>From -8 to 23; higher layers draw in front. Cameras choose what they see by it.</summary>
    public int Layer { get; set; }

    public int Order { get; set; }

    /// <summary>Under a canvas: whether its rectangle stops the pointer.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Under a canvas: whether the masks above it clip it.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>What it may paint over, around its node's pivot.</summary>
    public virtual Rect Bounds => Node.Rect;

    protected internal override bool TakesFrames => false;

    internal abstract void Draw(Painter painter);
}
