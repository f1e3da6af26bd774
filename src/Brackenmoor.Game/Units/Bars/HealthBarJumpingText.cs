namespace Brackenmoor.Game.Units;

/// <summary>
/// A number or a word that leaps up from a bar, shrinks and is gone. Where it would run into another still in the air, it
/// starts beside or above its bar's number instead.
/// </summary>
public sealed class HealthBarJumpingText : Component
{
    const float Seconds = 0.5f;
    const float EndScale = 0.5f;

    /// <summary>The font size, in art units, of a text of size 1: a plain hit.</summary>
    const float ArtUnitsPerSize = 48;

    const float normalDamageSize = 1;
    const float ciricitalDamageSize = 1.45f;
    const float bleedDamageSize = 0.85f;
    const float healSize = 1;
    const float zapDamageSize = 1;
    const float poisonDamageSize = 0.85f;
    const float weaknessDamageSize = 1.15f;

    static readonly Color normalDamageColor = Color.White;
    static readonly Color criticalDamageColor = new(1, 0.71f, 0.41f);
    static readonly Color bleedDamageColor = Color.Hex(0xff4a3d);
    static readonly Color healColor = Color.Hex(0x7dff6a);
    static readonly Color zapDamageColor = Color.Hex(0x7fe3ff);
    static readonly Color poisonDamageColor = Color.Hex(0xd08cff);
    static readonly Color weaknessDamageColor = Color.Hex(0xe4f542);

    static readonly Pool<HealthBarJumpingText> spares = new(static () => new());

    Vector2 start;
    Vector2 leap;

    /// <summary>Where its letters are, around its node: they stay so for the whole jump.</summary>
    Rect bounds;

    public HealthBarJumpingText()
    {
        Label = Node.Attach(Kit.WorldText(isStamped: true));
        (Label.Layer, Label.Order) = (Layers.Bars, 1);
    }

    public Label Label { get; }

    /// <summary>A share of its jump.</summary>
    public float Age { get; private set; }

    /// <summary>Where it came from, in the world: its bar's number.</summary>
    public Vector2 From { get; private set; }

    /// <summary>Where the number that it comes from is drawn, if it comes from one.</summary>
    public Rect? Origin { get; private set; }

    /// <summary>One that has finished its jump, or else a new one.</summary>
    public static HealthBarJumpingText Take() => spares.Take();

    /// <summary>Leaps from a bar's number, which it leaves after its first moment.</summary>
    public HealthBarJumpingText Leaving(Label number)
    {
        Origin = number.Node.IsLive ? WorldLabels.WorldRectOf(number) : null;
        return this;
    }

    /// <param name="textSize">1 is the size of a plain hit.</param>
    public HealthBarJumpingText Init(string text, Color color, float textSize)
    {
        (Label.Text, Label.Color, Label.FontSize) = (text, color, textSize * ArtUnitsPerSize);
        bounds = Label.Bounds;
        (From, start, leap) = (Node.Position, Node.Position, Vector2Extensions.DegreeToVector2(Dice.Range(45f, 135f)));
        (Age, Node.Scale) = (0, Vector2.One);
        // Where there is no room for it near, it is not shown at all.
        var found = WorldLabels.Rise(this);
        Origin = null;
        if (found is not { } offset)
        {
            if (Node.IsLive)
                spares.Return(this);
            return this;
        }
        if (!Node.IsLive)
            Stage.Spawn(this);
        start += offset;
        (Node.Position, Node.Opacity) = (start, 1);
        return this;
    }

    /// <summary>Where it is drawn in the world at an age of its jump, had it started so far off.</summary>
    public Rect AreaAt(float age, Vector2 offset) => AreaAt(MotionAt(age), offset);

    /// <summary>Where it is drawn in the world at the age of a motion, had it started so far off.</summary>
    public Rect AreaAt(Motion motion, Vector2 offset) => new(start + offset + motion.Lift + motion.Min, motion.Size);

    public Motion MotionAt(float age)
    {
        var scale = float.Lerp(1, EndScale, Ease.OutQuad.At(age));
        return new(leap * Ease.OutCubic.At(age), bounds.Min * scale, bounds.Size * scale);
    }

    public HealthBarJumpingText Jump(int damage) => Init(Numerals.Of(damage), normalDamageColor, normalDamageSize);

    public HealthBarJumpingText JumpCricit(int damage) =>
        Init(Numerals.Of(damage), criticalDamageColor, ciricitalDamageSize);

    public HealthBarJumpingText JumpBleed(int damage) => Init(Numerals.Of(damage), bleedDamageColor, bleedDamageSize);

    public HealthBarJumpingText JumpHeal(int amount) => Init(Numerals.Gain(amount), healColor, healSize);

    public HealthBarJumpingText JumpZap(int damage) => Init(Numerals.Of(damage), zapDamageColor, zapDamageSize);

    public HealthBarJumpingText JumpPoison(int damage) =>
        Init(Numerals.Of(damage), poisonDamageColor, poisonDamageSize);

    public HealthBarJumpingText JumpWeakness(int damage) =>
        Init(Numerals.Of(damage), weaknessDamageColor, weaknessDamageSize);

    public HealthBarJumpingText JumpCustom(string text, Color color, float size) => Init(text, color, size);

    protected override bool TakesOnlyLateFrames => true;

    protected override void OnLateFrame()
    {
        Age += GameClock.Delta / Seconds;
        // Done, or faded early where something came under it.
        if (Age >= 1 || Node.Opacity <= 0)
        {
            WorldLabels.Remove(this);
            spares.Return(this);
            return;
        }
        Node.Position = start + leap * Ease.OutCubic.At(Age);
        Node.Scale = new(float.Lerp(1, EndScale, Ease.OutQuad.At(Age)));
    }

    protected override void OnDestroy() => WorldLabels.Remove(this);

    /// <summary>How far it has gone at an age of its jump, and where its letters are then, around its node.</summary>
    public readonly record struct Motion(Vector2 Lift, Vector2 Min, Vector2 Size);
}
