/*
 * Lays out a player's profile: a heading, six statistics and a squad of up to six members in two
 * rows. Initialisers make the labels and sorters, and the constructor then puts them together. One
 * sorter stacks the parts of the window and another those of the squad's inset, and both fit the
 * height to what they hold.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class PlayerInfoPanel
{
    /// <summary>
    /// Three couples take 3 * 174 * 1.25 = 652.5, and with two gaps of 50 a row needs 752.5 of the
    /// 1020.
    /// </summary>
    const int TilesPerRow = 3;
    const float TileScale = 1.25f;
    const float ContentWidth = 1020;

    readonly VerticalSorter mainPanel = Stack(top: 56, spacing: 12, bottom: 44);
    readonly VerticalSorter currentSquadPanel = Stack(top: 12, spacing: 8, bottom: 18);
    readonly HorizontalSorter currentSquadRow1 = SquadRow();

    public PlayerInfoPanel()
    {
        // Indexes 0 to 2 go to the first row and 3 to 5 to the second, so the couples are listed
        // row by row.
        cardCouples =
        [
            .. Enumerable
                .Range(0, 2 * TilesPerRow)
                .Select(index =>
                    (index < TilesPerRow ? currentSquadRow1 : currentSquadRow2).Node.AddChild(
                        new HistoryPanelCardCouple().Scaled(TileScale)
                    )
                ),
        ];
        var squadTitle = Kit.Ink(Strings.cur["profile_squad"], 34).Sized(ContentWidth, 44);
        // The height of 0 is a placeholder for the sorter attached below, which sizes the inset to
        // its title and rows.
        var squad = Kit.Inset(new(ContentWidth, 0), squadTitle, currentSquadRow1, currentSquadRow2);
        squad.Attach(currentSquadPanel);
        Window(Strings.cur["profile"], size: new(ContentWidth + 80, 0), Heading(), Statistics(), squad)
            .Attach(mainPanel);
    }

    public LeagueIcon leagueIconRenderer { get; } = new(size: 140);
    public Label playerNameField { get; } = Kit.Text(size: 54).Aligned(Anchor.Left);
    public Label leagueNameField { get; } = Kit.Ink(size: 36).Aligned(Anchor.Left);
    public Label rankValueField { get; } = Kit.Text(size: 36);
    public Label gamePlayedField { get; } = Figure();
    public Label totalConquersField { get; } = Figure();
    public Label totalCoinsRaidedField { get; } = Figure();
    public Label highestCupField { get; } = Figure();
    public Label totalOneStarsField { get; } = Figure();
    public Label totalThreeStarsField { get; } = Figure();
    public HorizontalSorter currentSquadRow2 { get; } = SquadRow();
    public IReadOnlyList<HistoryPanelCardCouple> cardCouples { get; }

    static VerticalSorter Stack(float top, float spacing, float bottom) =>
        new()
        {
            paddingTop = top,
            spacing = spacing,
            paddingBottom = bottom,
            autoSizeRectTransform = true,
        };

    /// <summary>
    /// The height follows TileScale, 132 * 1.25 = 165, so that a row has room for the enlarged
    /// couples.
    /// </summary>
    static HorizontalSorter SquadRow() =>
        new HorizontalSorter { sortingPivot = HorizontalSorter.SortingPivot.Middle, spacing = 50 }.Sized(
            ContentWidth,
            HistoryPanelCardCouple.Size.Y * TileScale
        );

    static Label Figure() => Kit.Ink(size: 38).Aligned(Anchor.Left);

    /// <summary>
    /// Fill takes margins from left, top, right and bottom. Of the row's height of 110 the caption
    /// keeps 110 - 12 - 62 = 36 and the figure 110 - 44 - 18 = 48, and both start at 92, clear of
    /// the icon.
    /// </summary>
    static Node Statistic(Node icon, string captionKey, Label figure) =>
        Kit.Row(
            size: new(332, 110),
            icon.At(Anchor.Left, 50, 4),
            Kit.Ink(Strings.cur[captionKey], 26, Palette.FaintInk).Aligned(Anchor.Left).Fill(92, 12, 14, 62),
            figure.Fill(92, 44, 14, 18)
        );

    /// <summary>
    /// The upper star is added last, so it lies in front of the two below.
    /// </summary>
    static Node ThreeStars() =>
        new(Kit.Icon("star", 42).At(-17, -13), Kit.Icon("star", 42).At(17, -13), Kit.Icon("star", 42).At(0, 15));

    /// <summary>
    /// The name starts at 160, right of the icon of 140, and is 850 wide, so it ends 10 short of
    /// the right edge.
    /// </summary>
    Node Heading() =>
        new Node(
            leagueIconRenderer.Pin(Anchor.Left),
            playerNameField.Sized(ContentWidth - 170, 66).Pin(Anchor.Left, 160, 28),
            leagueNameField.Sized(560, 50).Pin(Anchor.Left, 160, -36),
            Kit.Counter(Kit.Symbol("Cup"), rankValueField, width: 230).Pin(Anchor.Right, 0, -36)
        ).Sized(ContentWidth, 140);

    /// <summary>
    /// The tiles are pinned to corners and edges, so the gaps follow from the sizes: three of 332
    /// in 1020 leave 12 between columns, and two of 110 in 228 leave 8 between rows.
    /// </summary>
    Node Statistics() =>
        new Node(
            Statistic(Kit.Icon("attack", 64), "profile_games_played", gamePlayedField).Pin(Anchor.TopLeft),
            Statistic(Kit.Icon("flag", 64), "profile_conquests", totalConquersField).Pin(Anchor.Top),
            Statistic(Kit.Icon("icon_small_chest", 64), "profile_coins_raided", totalCoinsRaidedField)
                .Pin(Anchor.TopRight),
            Statistic(Kit.Icon("star", 64), "profile_one_stars", totalOneStarsField).Pin(Anchor.BottomLeft),
            Statistic(ThreeStars(), "profile_three_stars", totalThreeStarsField).Pin(Anchor.Bottom),
            Statistic(Kit.Icon("crown", 64), "profile_highest_rank", highestCupField).Pin(Anchor.BottomRight)
        ).Sized(ContentWidth, 228);
}
