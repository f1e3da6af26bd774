/*
 * Builds the level-up screen once and hidden, with the card in a column on the left and its gains
 * on the right; OpenPanel later fills both.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class CardLevelUpPanel
{
    const float CardColumn = -340;

    readonly Image cardFrontShine = Kit.Decoration("ui/cards/flash").At(PlayerCardVisual.FrameCenter);
    readonly VerticalSorter infoArea = new() { autoSizeRectTransform = true, spacing = 10 };

    public CardLevelUpPanel()
        : base(cardShineDur: 1, cardChangeLevelDur: 0.1f, cardSizeWhenLevelUp: 1.75f)
    {
        cardPlace.Add(cardFrontShine);
        // The 1.45 sits on a node around cardPlace, because the celebration sets and animates
        // cardPlace's own scale and would overwrite it.
        cardArea.Add(Kit.Shine(Palette.Gold).Scaled(0.85f), new Node(cardPlace).Scaled(1.45f));
        Node.Hidden()
            .Add(
                new Image("menu/stage/backdrop"),
                cardArea.At(CardColumn, 50),
                cardNameField.Sized(640, 140).At(CardColumn, -296),
                infoArea.At(310, 0),
                Kit.Ribbon(Strings.cur["card_level_up_title"], 560, Tone.Gold).Scaled(1.25f).At(Anchor.Center, 0, 420),
                Kit.Text(Strings.cur["tap_to_continue"], 42, Palette.Cream).At(0, -470)
            );
    }

    public Label cardNameField { get; } = Kit.Text(size: 56);
}
