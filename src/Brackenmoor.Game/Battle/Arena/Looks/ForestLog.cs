namespace Brackenmoor.Game.Battle;

/// <summary>One log of a palisade, with a height, a lean and ropes of its own.</summary>
public sealed class ForestLog : Component
{
    /// <summary>World units at the pointed end that can hold no rope.</summary>
    const float TipHeight = 0.7f;
    const float RopeDepth = -0.001f;
    const float ShadowWidth = 1.3f;

    /// <summary>The shadow lies on the slanted ground, so it is drawn this much shorter than it is.</summary>
    const float ShadowSlant = 0.3f;

    /// <summary>The heights at which it carries ropes.</summary>
    public readonly List<int> capturedPlaces = [];

    /// <summary>Degrees, either way.</summary>
    public float rotationRange = 5;
    public Vector2 heightRange = new(1.9f, 2.9f);
    public Sprite shortRope = Art.Get("arenas/forest/ropeShort");
    public Sprite longRope = Art.Get("arenas/forest/ropeLong");

    readonly SpriteView sr = new(Art.Get("arenas/forest/log"));
    readonly SpriteView shadowsr = new(Art.Get("effects/ground/shadow")) { Layer = Layers.Shadow };

    public ForestLog() => Node.Add(shadowsr.At(0.25f, -0.1f), sr);

    protected override bool TakesFrames => false;

    /// <param name="prev">Its neighbour, whose ropes it stays clear of.</param>
    public ForestLog Init(ForestLog? prev)
    {
        var height = Dice.Range(heightRange.X, heightRange.Y);
        sr.Size = new(sr.Bounds.Width, height);
        shadowsr.Size = new(ShadowWidth, (height + 1) * ShadowSlant);

        var free = Enumerable
            .Range(0, Math.Max(0, Maths.FloorToInt(height - TipHeight)))
            .Except(prev?.capturedPlaces ?? [])
            .ToList();
        for (var ropes = Dice.Range(0, free.Count + 1); ropes > 0; ropes--)
        {
            var rope = new SpriteView(Dice.Value < 0.5f ? shortRope : longRope);
            var place = Dice.Pick(free);
            free.Remove(place);
            capturedPlaces.Add(place);
            Node.AddChild(rope.At(0, place + 0.5f)).Node.Depth = RopeDepth;
        }
        return this.Rotated(Dice.Range(-rotationRange, rotationRange));
    }
}
