/*
 * Builds an achievement's row once and exposes the parts that Init later fills. The constructor
 * places everything, including the gauge and the finished mark, which share one spot because Init
 * shows only one of them. The four sprites are looked up here, so that a redraw just swaps them on
 * the background and the stars.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class AchievementItem
{
    public static readonly Vector2 Size = new(1360, 136);

    readonly Sprite starEmpty = Art.Get("ui/icons/star_empty");
    readonly Sprite starFull = Art.Get("ui/icons/star");
    readonly Sprite bgPlain = Art.Get("ui/kit/row.plain");
    readonly Sprite bgClaimable = Art.Get("ui/kit/row.highlight");

    readonly Image bg = Kit.Row(Size);
    readonly GoalGauge gauge = new(width: 290);
    readonly Node finishedMark = new(
        Kit.Icon("check", 64).At(-100, 0),
        Kit.Ink(Strings.cur["achievement_finished"], 38, Palette.GoodInk).At(36, 0)
    );

    public AchievementItem(string achievementId)
    {
        this.achievementId = achievementId;
        // The five stars sit 52 apart around the middle: index 0 is at -104, index 2 at 0 and
        // index 4 at 104.
        stars = [.. Enumerable.Range(0, Levels).Select(index => Kit.Icon("star_empty", 52).At(index * 52 - 104, 0))];
        Node.Sized(Size)
            .Add(
                bg,
                Kit.Decoration(GoalGauge.IconOf(achievementId)).Sized(92, 92).At(Anchor.Left, 76, 3),
                titleField.Sized(470, 48).Pin(Anchor.Left, 144, 26),
                textField.Sized(470, 40).Pin(Anchor.Left, 144, -20),
                new Node([.. stars.Select(star => star.Node)]).At(140, 28),
                rewardsField.Sized(390, 44).At(140, -24),
                gauge.At(Anchor.Right, -175, 3),
                finishedMark.At(Anchor.Right, -175, 3)
            );
    }

    public IReadOnlyList<Image> stars { get; }
    public Label titleField { get; } = Kit.Ink(size: 40).Aligned(Anchor.Left);
    public Label textField { get; } = Kit.Ink(size: 28).Aligned(Anchor.Left);
    public Label rewardsField { get; } = Kit.Ink(size: 32);
    /// <summary>
    /// The bar, its text and the claim button belong to the gauge, so Init's listener lands on the
    /// button inside it.
    /// </summary>
    public Slider progressBar => gauge.Bar;
    public Label progressBarTextField => gauge.BarText;
    public JuicyButton claimButton => gauge.ClaimButton;
}
