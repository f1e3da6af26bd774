namespace Brackenmoor.Game.Units;

/// <summary>The health of a troop or a building, centred on its node.</summary>
public sealed class HealthBar : NumberedHealthBar
{
    readonly TrailTweener fillTrailTweener;

    /// <param name="barWidth">World units, like the height.</param>
    /// <param name="isBoss">Gives it a golden frame and a crowned skull.</param>
    /// <param name="onBuilding">Its number stands still, and the numbers of figures that pass give way to it.</param>
    public HealthBar(
        float barWidth = 1.2f,
        float barHeight = BarKit.UsualHeight,
        bool isBoss = false,
        bool onBuilding = false
    )
        : base(isBoss ? barHeight + 0.1f : barHeight, onBuilding ? LabelKind.Fixed : LabelKind.Troop)
    {
        fillTrail = BarKit.Fill("trail", barWidth, barHeight);
        fillTrailTweener = new(this, fillTrail);
        fill = BarKit.Fill("enemy", barWidth, barHeight);
        Frame = isBoss ? BarKit.BossFrame(barWidth, barHeight) : BarKit.Frame(barWidth, barHeight);
        // A troop's bar is one of a crowd: the numbers around it would have no room if they all kept off it. A boss
        // stands alone.
        KeepsFrameClear = onBuilding || isBoss;
        Node.Add(Frame, fillTrail, fill);
        if (isBoss)
            Node.Add(Badge = bossIcon = new SpriteView(Art.Get("battle/bars/bossIcon")).At(-barWidth / 2 - 0.3f, 0));
        Node.Add(hpText);
    }

    /// <summary>The crowned skull beside a boss's bar.</summary>
    public SpriteView? bossIcon { get; }

    public SpriteSlider fill { get; }
    public SpriteSlider fillTrail { get; }

    public HealthBar Init(IntDamageTypeEvent healthChangeEvent, int maxHealth, Color? barColor = null)
    {
        if (barColor is { } color)
            fill.color = color;
        this.maxHealth = lastHealth = maxHealth;
        (hpText.Text, hpText.Color) = (Numerals.Of(maxHealth), hpTextMaxColor);
        healthChangeEvent.Add(this, UpdateHealthBar);
        if (hideWhenFull)
            Node.Active = false;
        return this;
    }

    public void UpdateHealthBar(int healthChange, DamageType damageType)
    {
        if (maxHealth == 0)
            return;
        var health = Math.Max(lastHealth - Loss(healthChange, damageType), 0);
        ShowHealth(health, HealthText(health));
        fillTrailTweener.Run(Share(health), Share(lastHealth - health), thenHide: health <= 0);
        fill.value = Share(health);
        FloatChange(healthChange, damageType);
        lastHealth = health;
    }
}
