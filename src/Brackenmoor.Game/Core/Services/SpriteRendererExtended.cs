namespace Brackenmoor.Game.Core;

/// <summary>Gives a sprite an additive tint, for hit flashes and status effects. It joins the sprite's node.</summary>
public sealed class SpriteRendererExtended : Component
{
    public SpriteRendererExtended(SpriteView spriteRenderer)
    {
        this.spriteRenderer = spriteRenderer;
        spriteRenderer.Node.Attach(this);
    }

    public SpriteView spriteRenderer { get; }

    public Color color
    {
        get => spriteRenderer.Color;
        set => spriteRenderer.Color = value;
    }

    /// <summary>Its alpha is the tint's strength. The sprite is untinted until this is first set.</summary>
    public Color colorAdditive
    {
        get;
        set => spriteRenderer.Tint = field = value;
    } = Color.White;

    protected override bool TakesFrames => false;
}
