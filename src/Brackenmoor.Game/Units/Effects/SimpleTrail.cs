namespace Brackenmoor.Game.Units;

/// <summary>Stretches a sprite to the distance that its node has come since it was switched on.</summary>
public sealed class SimpleTrail(SpriteView sr) : Component
{
    float widthMax;
    Vector2 startPos;

    public SpriteView sr { get; } = sr;

    /// <summary>The longest trail, in world units.</summary>
    public float maxSize { get; set; } = 3;

    protected override void OnEnable()
    {
        (startPos, widthMax) = (Node.Position, maxSize);
        Stretch(0);
    }

    protected override void OnFrame() => Stretch(MathF.Min(Vector2.Distance(startPos, Node.Position), widthMax));

    void Stretch(float width) => sr.Size = new(width, (sr.Size ?? sr.Sprite?.WorldSize ?? default).Y);
}
