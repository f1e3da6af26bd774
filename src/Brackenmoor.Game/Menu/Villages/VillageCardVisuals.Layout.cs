/*
 * Builds the village card from a board, a picture, a name ribbon, income, points, level, two
 * buttons and an alarm. The constructor places them by offsets from the card's middle and exposes
 * them as properties, which the rest of the class fills. NextVillageCard uses the internal
 * measures too, so changing one moves both kinds of card.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class VillageCardVisuals
{
    /// <summary>The picture stands on a board, whose top edge is this far above the card's middle.</summary>
    internal const float BoardTop = 44;

    /// <summary>
    /// The picture's middle, 152 above the board's top edge at 44.
    /// </summary>
    internal const float PictureY = 196;

    /// <summary>
    /// The part of the board that HideButtons cuts away, except for 16 units that stay as a margin.
    /// </summary>
    const float ButtonsHeight = 130;

    internal static readonly Vector2 BoardSize = new(348, 324);

    /// <summary>
    /// Holds MaxLevel + 1 pictures, one for each level from 0 up. The constructor starts with the
    /// first.
    /// </summary>
    readonly Sprite[] villageIcons = VillageArt.Icons();
    readonly Sprite cardAmountBarNormal = Kit.Toned("fill", Tone.Blue);
    readonly Sprite cardAmountBarUpgradeable = Kit.Toned("fill", Tone.Green);
    readonly Sprite cardAmountBarMax = Kit.Toned("fill", Tone.Gold);
    readonly Node board;

    public VillageCardVisuals()
    {
        villageIconRenderer = Kit.Decoration(villageIcons[0]);
        villageIconRenderer.ColorMode = ColorMode.Flash;
        villageIconRenderer.Alpha = 0;
        (collectCoinsButtonBar.ColorMode, collectCoinsButtonBar.Color) = (ColorMode.Card, Constants.cardColorNormal);

        collectCoinsButton = Kit.ButtonWith(
            Tone.Blue,
            new(304, 112),
            collectCoinsButtonBar.Fill(0, 0, 0, -12),
            collectCoinsButtonTextField.Fill(left: 14, top: 6, right: 14, bottom: 0)
        );
        levelUpVillageButton = Kit.ButtonWith(
            Tone.Green,
            new(260, 80),
            Kit.Icon("upgrade", 52).At(-88, 0),
            Kit.Text(Strings.cur["village_card_level_up_button"], 34).Sized(170, 44).At(26, 0)
        );

        // Pivoted at its top, so that a new height moves only the lower edge and the ribbon stays
        // on the upper one.
        board = Kit.Panel(BoardSize).Pivoted(Anchor.Top).At(0, BoardTop);
        // Both buttons share a parent, so that one switch hides them together.
        buttonsPanel = new(collectCoinsButton.At(0, -190), levelUpVillageButton.At(0, -294));
        var alarm = Kit.Decoration("ui/kit/plate");
        alarm.Color = Palette.BadInk.WithAlpha(0.92f);
        underAttackTextPlace = alarm
            .Sized(310, 92)
            .With(
                Kit.Icon("attack", 76).At(Anchor.Left, 50, 0),
                underAttackTextField.Fill(left: 90, top: 6, right: 14, bottom: 6)
            );
        // Added from back to front: the ribbon crosses the picture and the board, and the alarm
        // comes last to lie over the picture when it is shown.
        Node.Add(
            board,
            villageIconRenderer.At(0, PictureY),
            Kit.Ribbon(villageNameTextField, 368, Tone.Blue).At(Anchor.Center, 0, BoardTop - 8),
            villageIncomeTextField.Sized(300, 40).At(0, -34),
            villagePointsBar.At(20, -90).With(villagePointsTextfield.Fill(left: 24, top: 0, right: 8, bottom: 0)),
            Kit.Badge(villageLevelTextField, Tone.Blue).Sized(68, 68).At(Anchor.Center, -120, -90),
            buttonsPanel,
            underAttackTextPlace.At(0, 136).Hidden()
        );
    }

    public Image villageIconRenderer { get; }
    public Label villageNameTextField { get; } = Kit.Text(size: 36);
    public Label villageLevelTextField { get; } = Kit.Text(size: 36);
    public Label villageIncomeTextField { get; } = Kit.Ink(size: 30);

    public Label villagePointsTextfield { get; } = Kit.Text(size: 28);
    public Slider villagePointsBar { get; } = Kit.Bar(Tone.Blue, new(264, 46));
    public Image villagePointsBarFill => villagePointsBar.Fill;

    public Node buttonsPanel { get; }
    public JuicyButton collectCoinsButton { get; }
    public Label collectCoinsButtonTextField { get; } = Kit.Text(size: 36);
    public Image collectCoinsButtonBar { get; } = Kit.Decoration(Kit.Toned("button", Tone.Gold));
    public JuicyButton levelUpVillageButton { get; }

    public Node underAttackTextPlace { get; }
    public Label underAttackTextField { get; } = Kit.Text(size: 30);

    void HideButtons()
    {
        buttonsPanel.Active = false;
        // The height becomes 324 - 130 + 16 = 210, so the lower edge rises from -280 to -166. That
        // still leaves room below the level badge, which ends at -124.
        board.Sized(BoardSize.X, BoardSize.Y - ButtonsHeight + 16);
    }
}
