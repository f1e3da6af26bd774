namespace Brackenmoor.Game.Progression;

public sealed partial class LeagueInfoItem
{
    /// <summary>With the gap to the next row.</summary>
    public static readonly Vector2 Size = new(1640, 244);

    const float TilesWidth = 640;

    /// <summary>Without a chest the tiles have the rest of the row.</summary>
    const float WideTilesWidth = 880;

    readonly Sprite bgNormal = Art.Get("ui/kit/row.plain");
    readonly Sprite bgSelected = Art.Get("ui/kit/row.highlight");
    readonly Sprite buttonNormal = Kit.Toned("button", Tone.Green);
    readonly Sprite buttonOpened = Kit.Toned("button", Tone.Grey);
    readonly Sprite[] chestIcons = [.. Enumerable.Range(0, ChestKinds.Count).Select(ChestKinds.SpriteOf)];

    readonly Label winBonusTitle = Title("league_win_bonus");
    readonly Label unlocksAtTitle = Title("league_unlocks_at");
    readonly Label unlocksCardsTitle = Title("league_unlocks_cards");
    readonly HorizontalSorter unlockingCardsRoot = new()
    {
        spacing = 8,
        sortingPivot = HorizontalSorter.SortingPivot.Right,
    };
    readonly Image buttonFace = new Image(Kit.Toned("button", Tone.Green)).Sized(200, 188);
    readonly Image leagueBonusIconRenderer = Kit.Decoration(ChestKinds.SpriteOf(0));
    readonly Image padlock = Kit.Icon("lock", 60);
    readonly Node chestHolder;

    public LeagueInfoItem()
    {
        leagueBonusIconRenderer.ColorMode = ColorMode.Card;
        leagueBonusButton = Kit.Pressable(buttonFace)
            .With(
                leagueBonusIconRenderer.Scaled(0.6f).At(0, 24),
                getLeagueBonusText.Sized(176, 40).At(0, -56),
                padlock.At(0, -48)
            );
        // Each state of the chest has its own sound and tint.
        leagueBonusButton.PressSound = null;
        leagueBonusButton.changeColorOnPress = false;
        chestHolder = new(leagueBonusButton);
        Node.Sized(Size)
            .Add(
                bgRenderer,
                leagueIcon.At(Anchor.Left, 116, 4),
                leagueNameField.Sized(490, 56).Pin(Anchor.Left, 224, 72),
                unlocksAtTitle.At(Anchor.Left, 224, 20),
                unlocksAtText.Sized(300, 44).Pin(Anchor.Left, 380, 20),
                winBonusTitle.At(Anchor.Left, 224, -26),
                winBonusText.Sized(490, 48).Pin(Anchor.Left, 224, -68),
                unlocksCardsTitle.At(Anchor.Left, 744, 88),
                unlockingCardsRoot.At(Anchor.Left, 740, -14),
                chestHolder.At(Anchor.Right, -130, 2)
            );
        buttonJumpTween = BuildJump();
    }

    public Image bgRenderer { get; } = Kit.Row(Size - new Vector2(0, 8));
    public LeagueIcon leagueIcon { get; } = new(size: 190);
    public Label leagueNameField { get; } = Kit.Ink(size: 48).Aligned(Anchor.Left);
    public Label winBonusText { get; } = Kit.Ink(size: 38).Aligned(Anchor.Left);
    public Label unlocksAtText { get; } = Kit.Ink(size: 38).Aligned(Anchor.Left);
    public Label getLeagueBonusText { get; } = Kit.Text(size: 32);
    public JuicyButton leagueBonusButton { get; }

    static Label Title(string key) => Kit.Ink(Strings.cur[key], 28, Palette.FaintInk).Aligned(Anchor.Left);

    void ShrinkTilesToFit(float room)
    {
        var width = unlockingCardInstances.Sum(tile => tile.Node.Width + unlockingCardsRoot.spacing);
        unlockingCardsRoot.Scaled(MathF.Min(1, room / width));
    }
}
