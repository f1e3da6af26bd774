namespace Brackenmoor.Engine.Ui;

/// <summary>A camera's texture, or a movable window onto an endlessly repeated sprite, over its node's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    public Sprite? Pattern { get; set; }

    /// <summary>The part of the pattern that is shown, counted in repeats.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(Painter painter)
    {
        if (!painter.Begin(this))
            return;
        var area = Node.Rect;
        if (Texture?.Image is not null)
            Texture.Draw(painter, area);
        else if (Pattern is not null && area.Size / Window.Size is { X: >= 1, Y: >= 1 } tile)
            painter.Tile(Pattern, area, tile, offset: Window.Min * tile);
    }
}
