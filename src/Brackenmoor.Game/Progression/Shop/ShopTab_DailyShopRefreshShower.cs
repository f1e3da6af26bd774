namespace Brackenmoor.Game.Progression;

/// <summary>The bar on the shop's tab, which fills as the day's deals run out.</summary>
public sealed class ShopTab_DailyShopRefreshShower : Component
{
    readonly Wait wait = Constants.oneSecond;

    public ShopTab_DailyShopRefreshShower() => Node.Add(bar, text.Sized(166, 30));

    public Slider bar { get; } = Kit.Bar(Tone.Green, new(176, 30));

    public Label text { get; } = Kit.Text(size: 22);

    protected override void OnStart() => Every(wait, UpdateBar);

    void UpdateBar()
    {
        var left = Store.playerDailyShopData.timeLeftForNextReset;
        bar.Value = (float)(1 - left / PlayerDailyShopData.oneDay);
        text.Text = left.ToStringGame(maxStrings: 2, shortString: false);
    }
}
