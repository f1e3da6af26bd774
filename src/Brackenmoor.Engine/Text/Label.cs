namespace Brackenmoor.Engine.Text;

/// <summary>
/// Rich text in its node's rectangle, on a canvas or in the world. With no width it simply stands at its node, by its
/// alignment. It is laid out only when something has changed.
/// </summary>
public class Label(string text = "", float fontSize = 36) : Graphic
{
    const float ShrinkStep = 0.95f;

    readonly TextLayout layout = new();
    TextPicture? picture;
    Inputs? laidOutFor;
    bool pictureIsStale;
    Rect block;

    /// <summary>Of <see cref="TextRect"/>: <see cref="block"/> in its node's units.</summary>
    Rect textRect;
    float shownSize;

    /// <summary>Markup; see <see cref="RichText"/>.</summary>
    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>A text that does not fit shrinks down to this size. At <see cref="FontSize"/> or more, it overflows.</summary>
    public float SmallestFontSize { get; set; } = 16;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The outline's thickness as a share of the font size; 0 for plain text.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Measures its font in art units, as sprites in the world are measured.</summary>
    public bool InWorld { get; init; }

    /// <summary>Draws its letters as sprites: a little softer, but cheap for numbers that change and move by the hundred.</summary>
    public bool IsStamped { get; init; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            LayOut();
            return shownSize;
        }
    }

    /// <summary>Where its letters are, around its node's pivot.</summary>
    public Rect TextRect
    {
        get
        {
            LayOut();
            return textRect;
        }
    }

    public override Rect Bounds => TextRect.Grown(FontSize * Outline * Unit);

    float Unit => InWorld ? 1 / Sprite.UnitsPerWorldUnit : 1;

    /// <summary>The room that its text takes at the full font size, wrapped to a width if it wraps.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity)
    {
        laidOutFor = null;
        RichText.Parse(Text, layout.Letters);
        layout.Break(Wraps && maxWidth > 0 ? maxWidth / Unit / FontSize : float.PositiveInfinity);
        return layout.Size * FontSize * Unit;
    }

    protected override void OnDestroy() => picture?.Clear();

    internal override void Draw(Painter painter)
    {
        if (!painter.Begin(this, Matrix3x2.CreateScale(Unit)))
            return;
        LayOut();
        picture ??= IsStamped ? new StampedText() : new TypesetText();
        if (pictureIsStale)
            picture.Build(layout, shownSize, block, Align.X);
        pictureIsStale = false;
        picture.Draw(painter, Color, OutlineColor, Outline * shownSize);
    }

    void LayOut()
    {
        var rect = Node.Rect;
        if (IsLaidOutFor(rect))
            return;
        var inputs = new Inputs(Text, FontSize, SmallestFontSize, Align, Wraps, rect);
        if (inputs == laidOutFor)
            return;
        (laidOutFor, pictureIsStale) = (inputs, true);
        var box = new Rect(inputs.Box.Min / Unit, inputs.Box.Size / Unit);
        RichText.Parse(Text, layout.Letters);
        shownSize = FontSize;
        while (!BreakToFit(box.Size) && shownSize > SmallestFontSize)
            shownSize = MathF.Max(SmallestFontSize, shownSize * ShrinkStep);
        var size = layout.Size * shownSize;
        block = new(box.Min + (box.Size - size) * Align, size);
        textRect = new(block.Min * Unit, block.Size * Unit);
    }

    /// <summary>Whether it is laid out for the very same text and all else, as a number that stands still asks again and again.</summary>
    bool IsLaidOutFor(Rect box)
    {
        if (!laidOutFor.HasValue)
            return false;
        ref readonly var last = ref Nullable.GetValueRefOrDefaultRef(in laidOutFor);
        return ReferenceEquals(last.Text, Text)
            && last.FontSize == FontSize
            && last.SmallestFontSize == SmallestFontSize
            && last.Align == Align
            && last.Wraps == Wraps
            && last.Box == box;
    }

    bool BreakToFit(Vector2 room)
    {
        layout.Break(Wraps && room.X > 0 ? room.X / shownSize : float.PositiveInfinity);
        var excess = layout.Size * shownSize - room;
        return (room.X <= 0 || excess.X <= 0.5f)
            && (room.Y <= 0 || excess.Y <= 0.5f || layout.Lines.Count < 2)
            && !layout.BreaksAWord;
    }

    readonly record struct Inputs(
        string Text,
        float FontSize,
        float SmallestFontSize,
        Vector2 Align,
        bool Wraps,
        Rect Box
    );
}
