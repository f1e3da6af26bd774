namespace Brackenmoor.Game.Units;

/// <summary>A bar in the world: one sliced sprite whose length follows a value from 0 to 1.</summary>
/// <param name="fill">Wherever it is in the tree. Without one, the value is only stored.</param>
public sealed class SpriteSlider(SpriteView? fill) : Component
{
    public SpriteView? fill { get; } = fill;
    public bool isVertical { get; init; }

    /// <summary>World units at value 0. A change shows with the next value.</summary>
    public float minWidth { get; set; } = 0.1f;

    /// <summary>World units at value 1.</summary>
    public float maxWidth { get; set; } = 1.5f;

    /// <summary>Reads back as it was written, though the fill stops at its ends.</summary>
    public float value
    {
        get;
        set
        {
            field = value;
            if (fill is null)
                return;
            var size = fill.Size ?? fill.Sprite?.WorldSize ?? default;
            var length = Maths.Lerp(minWidth, maxWidth, value);
            fill.Size = isVertical ? size with { Y = length } : size with { X = length };
        }
    }

    public Color color
    {
        get => fill?.Color ?? Color.White;
        set => fill?.Color = value;
    }

    protected override bool TakesFrames => false;
}
