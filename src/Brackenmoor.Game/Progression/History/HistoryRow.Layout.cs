/*
 * Lays out the row shared by raids made and raids suffered: a head line with opponent, village and
 * age, and below it the squad, the stars, the coins and the change of rank. The constructor hangs
 * the labels and images on the background, and ShowOpponent and ShowRaid fill them later. The
 * caption above the coins is fixed when the row is made, as it differs between the two histories.
 */
namespace Brackenmoor.Game.Progression;

public abstract partial class HistoryRow
{
    /// <summary>With the gap to the next row.</summary>
    public static readonly Vector2 Size = new(1600, 246);

    // Heights of the row's two lines, from its middle.
    const float HeadLine = 78;
    const float SquadLine = -34;

    /// <summary>
    /// In spite of the names, ShowRaid takes the first of this pair, and of the background pair
    /// below, when the player won. For a raid that the player made, that means it was not defended.
    /// </summary>
    static readonly Color rankColorDefended = Palette.Green;
    static readonly Color rankColorNotDefended = Palette.Red;

    readonly Sprite bgSpriteDefended = Art.Get("ui/kit/row.win");
    readonly Sprite bgSpriteNotDefended = Art.Get("ui/kit/row.loss");
    readonly Sprite starFilledSprite = Art.Get("ui/icons/star");
    readonly Sprite starEmptySprite = Art.Get("ui/icons/star_empty");
    readonly HorizontalSorter attackSquadPlace = new()
    {
        sortingPivot = HorizontalSorter.SortingPivot.Right,
        spacing = 12,
    };

    protected HistoryRow(string coinsCaptionKey)
    {
        // ViewProfile reads the opponent's id at the click, so it can be wired before ShowOpponent
        // has set one.
        ProfileButton.onClick.Add(ViewProfile);
        // From left to right, the order in which ShowRaid fills them. The middle star sits 10
        // higher than its neighbours.
        stars = [Star(-62, 0), Star(0, 10), Star(62, 0)];
        // Stars and caption share a node, so they are placed as one.
        var result = new Node([.. stars.Select(star => star.Node), conqueredTextField.At(0, -52)]);
        bg.With(
            leagueIcon.At(Anchor.Left, 58, HeadLine - 2),
            OpponentField.Sized(560, 52).Pin(Anchor.Left, 104, HeadLine),
            Kit.Icon("villages", 52).At(Anchor.Left, 712, HeadLine),
            Kit.Badge(villageLevelTextField, Tone.Blue).Sized(48, 48).At(Anchor.Left, 764, HeadLine),
            villageTextField.Sized(400, 48).Pin(Anchor.Left, 798, HeadLine),
            timeTextField.Sized(230, 44).Pin(Anchor.Right, -160, HeadLine),
            attackSquadPlace.At(Anchor.Left, 26, SquadLine),
            result.At(Anchor.Right, -522, SquadLine + 14),
            Kit.Ink(Strings.cur[coinsCaptionKey], 24).Aligned(Anchor.Right).At(Anchor.Right, -160, SquadLine + 52),
            CoinsField.Sized(230, 44).Pin(Anchor.Right, -160, SquadLine + 16),
            rankChangeTextField.Sized(230, 48).Pin(Anchor.Right, -160, SquadLine - 36),
            ProfileButton.At(Anchor.Right, -82, SquadLine + 10)
        );
        Node.Sized(Size).Add(bg);
    }

    /// <summary>
    /// Paints 240 of the row's 246, and the remaining 6 form the gap to the next row.
    /// </summary>
    public Image bg { get; } = Kit.Row(Size - new Vector2(0, 6));
    public LeagueIcon leagueIcon { get; } = new(size: 68);
    public Label villageLevelTextField { get; } = Kit.Text(size: 28);
    public Label villageTextField { get; } = Kit.Ink(size: 32).Aligned(Anchor.Left);
    public Label timeTextField { get; } = Kit.Ink(size: 30).Aligned(Anchor.Right);
    public Label rankChangeTextField { get; } = Kit.Text(size: 40).Aligned(Anchor.Right);
    public Node conqueredTextField { get; } = Kit.Text(Strings.cur["history_conquered"], 32, Palette.Gold);
    public IReadOnlyList<Image> stars { get; }
    public JuicyButton ProfileButton { get; } = Kit.IconButton("profile", Strings.cur["profile"], size: 104);

    protected Label OpponentField { get; } = Kit.Text(size: 40).Aligned(Anchor.Left);
    protected Label CoinsField { get; } = Kit.Text(size: 38).Aligned(Anchor.Right);

    static Image Star(float x, float y) => Kit.Icon("star_empty", 66).At(x, y);
}
