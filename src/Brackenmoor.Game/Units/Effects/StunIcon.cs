namespace Brackenmoor.Game.Units;

/// <summary>Stars that circle over a stunned troop.</summary>
public sealed class StunIcon : Component
{
    const int Stars = 3;
    const float DegreesPerSecond = 360;

    static readonly Vector2 Orbit = new(0.6f, 0.2f);

    readonly Node[] stars = new Node[Stars];

    public StunIcon()
    {
        Node.Attach(new SortGroup { Layer = Layers.Effects });
        Node.Attach(new SoundSource { Clip = Sounds.Get("battle/stun"), PlaysOnEnable = true });
        Node.Add(new SpriteView(Art.Get("effects/status/stunRing")));
        for (var i = 0; i < Stars; i++)
            stars[i] = Node.AddChild(new SpriteView(Art.Get("effects/status/stunStar")));
        Turn(0);
    }

    protected override bool TakesFrames => false;

    public StunIcon Init(float duration)
    {
        Tween.Value(this, 0, 360, 360 / DegreesPerSecond, Turn).Ease(Ease.Linear).Loop();
        this.WaitAndDo(duration, Node.Destroy);
        return this;
    }

    // The ring is seen at a slant, so the stars go round it rather than the whole picture turning.
    void Turn(float angle)
    {
        for (var i = 0; i < Stars; i++)
        {
            var direction = Vector2Extensions.DegreeToVector2(angle + 360f * i / Stars);
            stars[i].At(direction * Orbit).Rotated(angle).Scaled(0.95f - 0.2f * direction.Y);
        }
    }
}
