/*
 * Gives derived bars their number's text and its colour, blended from hpTextMinColor to
 * hpTextMaxColor by the share of health. A derived bar hands ShowHealth its own text or the one
 * from HealthText.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A bar whose number is the health, and which may stay hidden until the first wound.</summary>
public abstract class NumberedHealthBar(float barHeight, LabelKind numberKind)
    : HealthBarBase(BarKit.Number(barHeight), numberKind)
{
    const string PlainFormat = "{0}";

    public Color hpTextMaxColor { get; init; } = Color.White;
    public Color hpTextMinColor { get; init; } = new(1, 0, 0);
    public bool hideWhenFull { get; init; } = true;
    public string hpTextFormat { get; init; } = PlainFormat;

    public Label hpText => Number;

    protected string HealthText(int health) =>
        hpTextFormat == PlainFormat ? Numerals.Of(health) : Format(hpTextFormat, health);

    protected void ShowHealth(int health, string text)
    {
        // Only shows the bar: a heal back to maxHealth doesn't hide it again.
        if (health != maxHealth)
            Node.Active = true;
        hpText.Text = text;
        hpText.Color = Color.Lerp(hpTextMinColor, hpTextMaxColor, Maths.Clamp01(Share(health)));
    }
}
