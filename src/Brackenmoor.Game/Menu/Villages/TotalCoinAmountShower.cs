namespace Brackenmoor.Game.Menu;

/// <summary>The coins that wait in all villages together, against what they can hold.</summary>
public sealed class TotalCoinAmountShower : Component
{
    bool? coinsWereMaxexLastUpdate;
    int? shownTotal;
    int shownCapacity;
    bool isInited;

    public TotalCoinAmountShower() =>
        Node.Add(
            Kit.Slate(new(760, 128)),
            Kit.Text(Strings.cur["village_pan_total_coins"], 28, Palette.Cream).Sized(560, 36).At(44, 30),
            slider.At(44, -16).With(coinAmountText.Fill()),
            Kit.Decoration("menu/packs/gold.1").Sized(170, 150).At(-330, 4)
        );

    /// <summary>Raised at the first refresh, and whenever the villages become or cease to be all full.</summary>
    public BoolEvent CoinsMaxedChangedEvent { get; } = new();

    public Slider slider { get; } = Kit.Bar(Tone.Gold, new(600, 48));
    public Label coinAmountText { get; } = Kit.Text(size: 32);

    public TotalCoinAmountShower Init()
    {
        isInited = true;
        UpdateCoinAmount();
        return this;
    }

    /// <summary>Sums the figures that the village cards show in this frame, for the same moment.</summary>
    public void UpdateCoinAmount()
    {
        var (total, capacity) = (0, 0);
        foreach (var village in Player.villages)
        {
            total += village?.GetTotalAccumulatedCoins(GameClock.FrameNow) ?? 0;
            capacity += village?.maxCoins ?? 0;
        }
        if ((shownTotal, shownCapacity) == (total, capacity))
            return;
        (shownTotal, shownCapacity) = (total, capacity);
        coinAmountText.Text = $"{total}";
        slider.Value = capacity > 0 ? (float)total / capacity : 1;

        var isFull = total >= capacity;
        if (coinsWereMaxexLastUpdate != isFull)
            CoinsMaxedChangedEvent.Raise(isFull);
        coinsWereMaxexLastUpdate = isFull;
    }

    // Every frame, like the cards, so that the sum never lags behind them. Only a new total is laid out.
    protected override void OnLateFrame()
    {
        if (isInited)
            UpdateCoinAmount();
    }
}
