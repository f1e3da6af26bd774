namespace Brackenmoor.Game.Units;

/// <summary>A piece of an effect that is drawn.</summary>
public abstract record VisiblePiece(float Seconds) : EffectPiece(Seconds)
{
    /// <summary>World units from the effect's origin.</summary>
    public Vector2 At { get; init; }

    public Color Color { get; init; } = Color.White;
    public int Layer { get; init; } = Layers.Effects;

    private protected Node Place(Graphic graphic)
    {
        (graphic.Color, graphic.Layer) = (Color, Layer);
        return graphic.At(At);
    }
}
