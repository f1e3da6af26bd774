/*
 * Lays out a quest's row as two faces over one background: the running quest with its texts,
 * rewards, gauge and reset button, and the waiting quest with its countdown. The constructor
 * builds both faces once, and UpdateVisuals then shows one of them at a time through their Active
 * flags.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class QuestItem
{
    /// <summary>
    /// Static because QuestPanel measures its list by it before a row exists.
    /// </summary>
    public static readonly Vector2 Size = new(1060, 164);

    /// <summary>
    /// The background tells the row's state: plain while under way, highlighted once the goal is
    /// reached, inset while waiting.
    /// </summary>
    readonly Sprite bgEnabledSprite = Art.Get("ui/kit/row.plain");
    readonly Sprite bgClaimableSprite = Art.Get("ui/kit/row.highlight");
    readonly Sprite bgDisabledSprite = Art.Get("ui/kit/inset");
    readonly Sprite resetButtonEnabledSprite = Kit.Toned("button", Tone.Blue);
    readonly Sprite resetButtonDisabledSprite = Kit.Toned("button", Tone.Grey);

    readonly Image bg = Kit.Row(Size);
    readonly Image icon = Kit.Icon("quests", 96);
    readonly GoalGauge gauge = new(width: 220);

    public QuestItem()
    {
        onContentPanel = new Node(
            icon.At(Anchor.Left, 74, 0),
            titleField.Sized(420, 48).Pin(Anchor.Left, 140, 24),
            textField.Sized(420, 40).Pin(Anchor.Left, 140, -24),
            Kit.Counter(Kit.Icon("quests", 56), rewardQuestPointField, width: 96).At(116, 30),
            Kit.Counter(Kit.Symbol("Ruby", 56), rewardGemsField, width: 96).At(116, -30),
            gauge.At(300, 0),
            resetButton.At(Anchor.Right, -62, 0)
        ).Fill(left: 0, top: 0, right: 0, bottom: 6);
        offContentPanel = new(Kit.Ink(Strings.cur["q_next_in"], 32).At(0, 28), offContentTimerTextField.At(0, -24));
        Node.Sized(Size).Add(bg, onContentPanel, offContentPanel);
    }

    public Node onContentPanel { get; }
    public Node offContentPanel { get; }
    public Label offContentTimerTextField { get; } = Kit.Text(size: 44);
    public Label titleField { get; } = Kit.Ink(size: 40).Aligned(Anchor.Left);
    public Label textField { get; } = Kit.Ink(size: 28).Aligned(Anchor.Left);
    public Label rewardQuestPointField { get; } = Kit.Text(size: 32);
    public Label rewardGemsField { get; } = Kit.Text(size: 32);
    public JuicyButton resetButton { get; } = Kit.IconButton("refresh", size: 76);
    /// <summary>
    /// These three belong to the gauge and are only passed on, so DisableClaimButton locks the
    /// gauge's own button.
    /// </summary>
    public JuicyButton claimButtom => gauge.ClaimButton;
    public Slider progressBar => gauge.Bar;
    public Label progressBarTextField => gauge.BarText;
}
