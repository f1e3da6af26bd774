/*
 * Polls the upgrade's data each frame, moving the bar and rewriting the text as the seconds pass.
 * Once the time is up it shows the collect text, raises onUpgradeComplete and from then on leaves
 * each frame early.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The countdown over the picture of the card that is being upgraded.</summary>
public sealed class CardUpgradingPanel : Component
{
    const float ShineSeconds = 1.2f;

    readonly Slider slider = Kit.Bar(Tone.Green, new(180, 30));
    readonly Image barShine = Kit.Decoration("ui/kit/sparkle").Sized(40, 40);

    CardUpgradeData upgradeData = new();
    /// <summary>
    /// No time left above zero gives -1 whole seconds, so the first frame writes the text.
    /// </summary>
    int shownSeconds = -1;

    public CardUpgradingPanel()
    {
        slider.Fill.Node.Add(barShine.At(Anchor.Right, 0, 0));
        Node.Hidden()
            .Add(PlayerCardVisual.Veil(alpha: 0.3f).At(0, 0), textField.Sized(188, 80).At(0, -28), slider.At(0, -86));
    }

    public Signal onUpgradeComplete { get; } = new();
    public Label textField { get; } = Kit.Text(size: 30);
    public bool isUpgradeComplete { get; set; }

    public CardUpgradingPanel Init(CardUpgradeData upgradeData)
    {
        barShine.Node.Active = true;
        this.upgradeData = upgradeData;
        return this;
    }

    protected override void OnCreate() => barShine.TweenRotationBy(180, ShineSeconds).Ease(Ease.Linear).Loop();

    protected override void OnFrame()
    {
        if (isUpgradeComplete)
            return;
        slider.Value = upgradeData.upgradeProgressPercentage;
        if (upgradeData.isUpgradeComplete)
        {
            textField.Text = Strings.cur["upgrade_compete_tap_to_collect"];
            barShine.Node.Active = false;
            // Set before the signal goes out, and it ends further polling, so one finished upgrade
            // raises the signal once.
            isUpgradeComplete = true;
            onUpgradeComplete.Raise();
        }
        else if (upgradeData.timeLeft is var left && (int)left.TotalSeconds != shownSeconds)
        {
            // 59.9 and then 59.1 seconds left both give 59, and the text isn't built again.
            shownSeconds = (int)left.TotalSeconds;
            textField.Text = $"{Strings.cur["upgrading"]}\n{left.ToStringGame(2, shortString: false)}";
        }
    }
}
