/*
 * Builds the node tree of one league's row and places its card tiles. The constructor arranges
 * labels, icon, tile root and chest button in a content node of one-line height, and then builds
 * the jump tween on the finished nodes. What depends on the league is written later by Init, which
 * reaches PlaceTiles through CreateTiles. PlaceTiles breaks the tiles into lines and sets the
 * row's height, which LeagueInfoPanel reads to find its scroll offset.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class LeagueInfoItem
{
    /// <summary>With one line of tiles, and with the gap to the next row.</summary>
    public static readonly Vector2 Size = new(1660, 272);

    const float RowGap = 8;
    const float TileGap = 6;
    const int TilesBesideChest = 4;
    const int TilesWithoutChest = 6;

    readonly Sprite bgNormal = Art.Get("ui/kit/row.plain");
    readonly Sprite bgSelected = Art.Get("ui/kit/row.highlight");
    readonly Sprite buttonNormal = Kit.Toned("button", Tone.Green);
    readonly Sprite buttonOpened = Kit.Toned("button", Tone.Grey);
    /// <summary>
    /// Indexed by chest kind, the number that the rules give for each league's chest.
    /// </summary>
    readonly Sprite[] chestIcons = [.. Enumerable.Range(0, ChestKinds.Count).Select(ChestKinds.SpriteOf)];

    readonly Label winBonusTitle = Title("league_win_bonus");
    readonly Label unlocksAtTitle = Title("league_unlocks_at");
    readonly Label unlocksCardsTitle = Title("league_unlocks_cards");
    readonly Node unlockingCardsRoot = new();
    readonly Image buttonFace = new Image(Kit.Toned("button", Tone.Green)).Sized(200, 188);
    readonly Image leagueBonusIconRenderer = Kit.Decoration(ChestKinds.SpriteOf(0));
    readonly Image padlock = Kit.Icon("lock", 60);
    readonly Node chestHolder;

    public LeagueInfoItem()
    {
        // The tween colours this icon with ClaimableTint and JumpTint, which are written for this
        // mode.
        leagueBonusIconRenderer.ColorMode = ColorMode.Card;
        leagueBonusButton = Kit.Pressable(buttonFace)
            .With(
                leagueBonusIconRenderer.Scaled(0.6f).At(0, 24),
                getLeagueBonusText.Sized(176, 40).At(0, -56),
                padlock.At(0, -48)
            );
        // ShowChest and the jump tween decide the face's colour, so a press must not change it as
        // well.
        leagueBonusButton.changeColorOnPress = false;
        chestHolder = new(leagueBonusButton);
        var content = new Node(
            leagueIcon.At(Anchor.Left, 110, 4),
            leagueNameField.Sized(470, 56).Pin(Anchor.Left, 214, 78),
            unlocksAtTitle.At(Anchor.Left, 214, 22),
            unlocksAtText.Sized(300, 44).Pin(Anchor.Left, 370, 22),
            winBonusTitle.At(Anchor.Left, 214, -28),
            winBonusText.Sized(470, 48).Pin(Anchor.Left, 214, -72),
            unlocksCardsTitle.At(Anchor.Left, 716, 106),
            unlockingCardsRoot.At(Anchor.Left, 712, -13),
            chestHolder.At(Anchor.Right, -134, 2)
        );
        // The background leaves half the gap above and half below: a row of 272 has a background
        // of 264, and neighbours stand 8 apart though the column's own spacing is 0. The content
        // keeps its one-line height and hangs from the top, so the labels stay in place when the
        // row grows.
        Node.Sized(Size).Add(bgRenderer.Fill(0, RowGap / 2, 0, RowGap / 2), content.Sized(Size).Pin(Anchor.Top));
        // Comes last because the tween is built on chestHolder, which is assigned above.
        buttonJumpTween = BuildJump();
    }

    public Image bgRenderer { get; } = Kit.Row(Size);
    public LeagueIcon leagueIcon { get; } = new(size: 190);
    public Label leagueNameField { get; } = Kit.Ink(size: 48).Aligned(Anchor.Left);
    public Label winBonusText { get; } = Kit.Ink(size: 38).Aligned(Anchor.Left);
    public Label unlocksAtText { get; } = Kit.Ink(size: 38).Aligned(Anchor.Left);
    public Label getLeagueBonusText { get; } = Kit.Text(size: 32);
    public JuicyButton leagueBonusButton { get; }

    static Label Title(string key) => Kit.Ink(Strings.cur[key], 28, Palette.FaintInk).Aligned(Anchor.Left);

    /// <summary>The row grows by a line for the tiles that don't fit.</summary>
    void PlaceTiles(bool hasChest)
    {
        var lineHeight = LeagueUnlockingCard.Size.Y + TileGap;
        // Ten tiles beside a chest make lines of 4, 4 and 2; without a chest they make 6 and 4.
        foreach (
            var (index, tiles) in unlockingCardInstances.Chunk(hasChest ? TilesBesideChest : TilesWithoutChest).Index()
        )
        {
            var line = new HorizontalSorter { spacing = TileGap, sortingPivot = HorizontalSorter.SortingPivot.Right };
            // Each line sits one line height below the one before, and needs its tiles before it
            // can be sorted.
            unlockingCardsRoot.Add(line.At(0, -index * lineHeight).With([.. tiles.Select(tile => tile.Node)]));
            line.Sort();
            // The last line decides: three lines give 272 plus two line heights. Without tiles the
            // loop doesn't run and the height stays as it was.
            Node.Height = Size.Y + index * lineHeight;
        }
    }
}
