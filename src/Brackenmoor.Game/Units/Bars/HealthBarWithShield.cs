/*
 * Draws health and shield as one bar of overlaid sliders, and sends a trail after them. Init comes
 * first: it sets the maxima and widths, and subscribes UpdateHealthBar to the change event. Each
 * event drains lastShield before lastHealth, and both carry over to the next.
 */
using System.Globalization;

namespace Brackenmoor.Game.Units;

/// <summary>A hero's health, centred on its node, with a shield segment that takes damage first.</summary>
public sealed class HealthBarWithShield : NumberedHealthBar
{
    public const float barWidth = 1.39f;

    const float ShortestFill = 0.1f;
    const string shieldTextColor = "D1D9FF";

    readonly TrailTweener fillTrailTweener;

    public HealthBarWithShield()
        : base(BarKit.UsualHeight, LabelKind.Hero)
    {
        fillTrailTweener = new(this, trailSlider);
        (Frame, KeepsFrameClear) = (BarKit.Frame(barWidth), true);
        Node.Add(Frame, trailSlider, shieldSlider, fillSlider, hpText);
    }

    public SpriteSlider fillSlider { get; } = BarKit.Fill("hero", barWidth);
    public SpriteSlider trailSlider { get; } = BarKit.Fill("trail", barWidth);
    public SpriteSlider shieldSlider { get; } = BarKit.Fill("shield", barWidth);

    public int maxShield { get; private set; }
    public int lastShield { get; private set; }

    /// <param name="maxHealth">Without the shield.</param>
    public HealthBarWithShield Init(IntDamageTypeEvent healthChangeEvent, int maxHealth, int maxShield)
    {
        this.maxHealth = lastHealth = maxHealth;
        // Set before the text is made, as TextFor reads lastShield.
        this.maxShield = lastShield = maxShield;
        (hpText.Text, hpText.Color) = (TextFor(maxHealth), hpTextMaxColor);
        healthChangeEvent.Add(this, UpdateHealthBar);
        // A shielded bar starts shown: a hit that the shield absorbs whole leaves health at
        // maxHealth, for which ShowHealth wouldn't show it.
        if (maxShield == 0 && hideWhenFull)
            Node.Active = false;

        // The shield lies behind the health, and shows only beyond its end.
        shieldSlider.minWidth = fillSlider.maxWidth = (float)maxHealth / (maxHealth + maxShield) * barWidth;
        trailSlider.minWidth = fillSlider.minWidth = ShortestFill;
        // Comes after the widths, which a slider applies only when its value is set.
        fillSlider.value = trailSlider.value = shieldSlider.value = 1;
        shieldSlider.Node.Active = maxShield > 0;
        return this;
    }

    public void UpdateHealthBar(int healthChange, DamageType damageType)
    {
        if (maxHealth == 0)
            return;
        var loss = Loss(healthChange, damageType);
        if (damageType != DamageType.heal && lastShield > 0)
        {
            // A loss of 50 against a shield of 30 takes all 30 and leaves 20 for the health.
            var absorbed = Math.Min(loss, lastShield);
            lastShield -= absorbed;
            loss -= absorbed;
        }
        var health = Math.Max(lastHealth - loss, 0);
        ShowHealth(health, TextFor(health));
        shieldSlider.Node.Active = lastShield > 0;

        // The emptier the bar, the quicker its trail.
        var left = (float)(health + lastShield) / (maxShield + maxHealth);
        // With 150 health and 50 shield left of 300 and 100, the trail goes to 0.5 in half of
        // fillTrailDuration. At 0 the tween is skipped and the bar hidden at once, so this must
        // follow ShowHealth, which would show it again.
        fillTrailTweener.Run(left, bars: left, thenHide: health <= 0);
        fillSlider.value = Share(health);
        if (maxShield > 0)
            shieldSlider.value = (float)lastShield / maxShield;
        FloatChange(healthChange, damageType);
        lastHealth = health;
    }

    string TextFor(int health) =>
        lastShield > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{health}<size=75%><#{shieldTextColor}>+{lastShield}")
            : HealthText(health);
}
