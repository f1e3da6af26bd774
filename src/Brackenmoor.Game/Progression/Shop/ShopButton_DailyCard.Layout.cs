/*
 * Lays out a daily deal's tile with two overlapping faces: the title and card artwork, and the
 * locked panel with the league's icon, name and cup requirement. Both are built once; Init
 * switches between them.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class ShopButton_DailyCard
{
    /// <summary>
    /// The card is added beneath this node, so it takes on the 0.74 scale without changes of its
    /// own.
    /// </summary>
    readonly Node artworkPlace = new Node().At(0, -8).Scaled(0.74f);
    readonly LeagueIcon lockedLeagueIcon = new(size: 170);

    public ShopButton_DailyCard(int index, UnopenedCardsPanel reveal)
        : base(size: new(272, 500))
    {
        (this.index, unopenedCardsPanel) = (index, reveal);
        lockedPanel = new(
            Kit.Icon("lock", 84).At(0, 170),
            lockedLeagueIcon.At(0, 24),
            lockedLeagueNameField.Sized(232, 44).At(0, -96),
            Kit.Pill(new(200, 60), lockedLeagueRankReqField).At(0, -176)
        );
        Display.Add(titleField.Sized(240, 84).At(Anchor.Top, 0, -60), artworkPlace, lockedPanel);
    }

    public Label titleField { get; } = Kit.Ink(size: 28);
    public Node lockedPanel { get; }
    public Label lockedLeagueNameField { get; } = Kit.Text(size: 34);
    public Label lockedLeagueRankReqField { get; } = Kit.Text(size: 34);
}
