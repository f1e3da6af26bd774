namespace Brackenmoor.Game.Units;

/// <summary>A number or a word that leaps up from a bar, shrinks and is gone.</summary>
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

    /// <summary>A share of its jump.</summary>
    float age;

    public HealthBarJumpingText()
    {
        Label = Node.Attach(Kit.WorldText(isStamped: true));
        (Label.Layer, Label.Order) = (Layers.Bars, 1);
    }

    public Label Label { get; }

    /// <summary>One that has finished its jump, or else a new one.</summary>
    public static HealthBarJumpingText Take() => spares.Take();

    /// <param name="textSize">1 is the size of a plain hit.</param>
    public HealthBarJumpingText Init(string text, Color color, float textSize)
    {
        (Label.Text, Label.Color, Label.FontSize) = (text, color, textSize * ArtUnitsPerSize);
        (start, leap) = (Node.Position, Vector2Extensions.DegreeToVector2(Dice.Range(45f, 135f)));
        (age, Node.Scale) = (0, Vector2.One);
        return this;
    }

    public HealthBarJumpingText Jump(int damage) => Init(Numerals.Of(damage), normalDamageColor, normalDamageSize);

    public HealthBarJumpingText JumpCricit(int damage) =>
        Init(Numerals.Of(damage), criticalDamageColor, ciricitalDamageSize);

    public HealthBarJumpingText JumpBleed(int damage) => Init(Numerals.Of(damage), bleedDamageColor, bleedDamageSize);

    public HealthBarJumpingText JumpHeal(int amount) => Init("+" + Numerals.Of(amount), healColor, healSize);

    public HealthBarJumpingText JumpZap(int damage) => Init(Numerals.Of(damage), zapDamageColor, zapDamageSize);

    public HealthBarJumpingText JumpPoison(int damage) =>
        Init(Numerals.Of(damage), poisonDamageColor, poisonDamageSize);

    public HealthBarJumpingText JumpWeakness(int damage) =>
        Init(Numerals.Of(damage), weaknessDamageColor, weaknessDamageSize);

    public HealthBarJumpingText JumpCustom(string text, Color color, float size) => Init(text, color, size);

    protected override bool TakesOnlyLateFrames => true;

    protected override void OnLateFrame()
    {
        age += GameClock.Delta / Seconds;
        if (age >= 1)
        {
            spares.Return(this);
            return;
        }
        Node.Position = start + leap * Ease.OutCubic.At(age);
        Node.Scale = new(float.Lerp(1, EndScale, Ease.OutQuad.At(age)));
    }
}
