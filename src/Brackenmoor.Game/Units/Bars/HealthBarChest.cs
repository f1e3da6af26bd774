/*
 * Keeps two fills in step with one event that carries both coin and health changes. Init sets the
 * maxima and the coin bar's width, then subscribes UpdateHealthBar, which moves each fill at once
 * and sends its trail after it. `lastCoin` and `lastHealth` hold the shown amounts from which the
 * next change is counted.
 */
namespace Brackenmoor.Game.Units;

/// <summary>The chest's health, centred on its node, and over it the coins that are left.</summary>
public sealed class HealthBarChest : HealthBarBase
{
    const string coinTextFormat = "{0}<sprite name=Coin>";
    /// <summary>
    /// Each frame is 0.2 + 2 * 0.06 = 0.32 high, but the rows lie 0.26 apart, so the two frames
    /// overlap by one margin of 0.06.
    /// </summary>
    const float RowHeight = BarKit.UsualHeight + BarKit.FrameMargin;

    readonly TrailTweener hpfillTrailTweener;
    readonly TrailTweener coinfillTrailTweener;

    public HealthBarChest(float width = 2.6f)
        : base(Kit.WorldText(size: 28, text: "").At(0, RowHeight + 0.44f), LabelKind.Fixed)
    {
        (hpFill, hpTrail) = (BarKit.Fill("enemy", width), BarKit.Fill("trail", width));
        (coinFill, coinTrail) = (BarKit.Fill("coins", width), BarKit.Fill("trail", width));
        (hpfillTrailTweener, coinfillTrailTweener) = (new(this, hpTrail), new(this, coinTrail));
        var coins = new Node(BarKit.Frame(width), coinTrail, coinFill).At(0, RowHeight);
        (Frame, KeepsFrameClear) = (BarKit.Frame(width), true);
        // Children draw in this order, so a trail must come before its fill or it would cover it.
        Node.Add(Frame, hpTrail, hpFill, coins, coinAmountText);
    }

    public SpriteSlider hpFill { get; }
    public SpriteSlider hpTrail { get; }
    public SpriteSlider coinFill { get; }
    public SpriteSlider coinTrail { get; }
    public Label coinAmountText => Number;

    public int maxCoin { get; private set; }
    public int lastCoin { get; private set; }

    /// <param name="maxCoins">The village's capacity. A chest with half of it has half a coin bar.</param>
    public HealthBarChest Init(IntIntDamageTypeEvent healthChangeEvent, int startCoins, int maxCoins, int maxHealth)
    {
        this.maxHealth = lastHealth = maxHealth;
        maxCoin = lastCoin = startCoins;
        // Whole-number division: 40 coins of a capacity of 100 give 2, hence a half-width bar. A
        // start above capacity gives 1, and the check for 0 avoids dividing by it.
        var timesInCapacity = startCoins > 0 ? Math.Max(1, maxCoins / startCoins) : 1;
        // Divides the current width, so a second Init would narrow the bar again.
        coinTrail.maxWidth = coinFill.maxWidth /= timesInCapacity;
        coinTrail.value = coinFill.value = startCoins > 0 ? 1 : 0;
        coinAmountText.Text = Format(coinTextFormat, startCoins);
        healthChangeEvent.Add(this, UpdateHealthBar);
        return this;
    }

    public void UpdateHealthBar(int coinChange, int healthChange, DamageType damageType)
    {
        if (maxHealth == 0)
            return;
        // Loss turns a heal negative, so subtracting it raises the health.
        var health = Math.Max(lastHealth - Loss(healthChange, damageType), 0);
        var coins = Math.Max(lastCoin - coinChange, 0);
        hpFill.value = Share(health);
        hpfillTrailTweener.Run(hpFill.value, Share(lastHealth - health), thenHide: health <= 0);
        if (coinChange != 0 && maxCoin > 0)
        {
            coinFill.value = (float)coins / maxCoin;
            // Measured from the old `lastCoin`, which is why both last amounts are stored only at
            // the end. Going from 40 of 40 coins to 30 gives a loss of 0.25.
            var lost = (float)(lastCoin - coins) / maxCoin;
            coinfillTrailTweener.Run(coinFill.value, lost);
        }
        coinAmountText.Text = Format(coinTextFormat, coins);
        FloatChange(healthChange, damageType);
        (lastCoin, lastHealth) = (coins, health);
    }
}
