namespace Brackenmoor.Game.Menu;

public abstract partial class PlayerCardVisual
{
    /// <summary>The frame and the bar below it. The stars and the level stand out by some 25 units. Scale it to fit.</summary>
    public static readonly Vector2 Size = new(240, 368);

    /// <summary>The frame, and where its middle is in the face.</summary>
    public static readonly Vector2 FrameSize = new(240, 320);
    public static readonly Vector2 FrameCenter = new(0, 24);

    protected static readonly Vector2 WindowCenter = new(0, 54);

    const float StarSize = 56;

    /// <summary>From one star's middle to the next. Any nearer and they overlap; any further and the first meets the level badge.</summary>
    const float StarPitch = 58;

    readonly Image artworkBGRenderer = Tintable(RarityLook.Of(0).Backdrop).At(FrameCenter);
    readonly Image artworkRenderer = Tintable(RarityLook.Of(0).Backdrop).Sized(200, 220).At(WindowCenter);
    readonly Image outline = Kit.Decoration(RarityLook.Of(0).Frame).At(FrameCenter);
    readonly LeagueIcon insufficientLeaguePanel_LeagueIcon = new(size: 104);
    readonly Label insufficientLeaguePanel_UnlocksAtTextField = Kit.Text(size: 30);
    readonly Node starsPanel = new Node().At(0, 182);
    readonly Node levelPanel;
    readonly Node notFoundPanel;
    readonly Node insufficientLeaguePanel;
    readonly Node onUpgradeTextPanel;

    protected PlayerCardVisual()
    {
        (stars, sockets) = (
            [Kit.Icon("star", StarSize), Kit.Icon("star", StarSize), Kit.Icon("star", StarSize)],
            [Socket(), Socket(), Socket()]
        );
        // A star's width apart, so that none hides part of another: a star that is partly gold must read as partly
        // earned, not as one half covered by the grey star beside it.
        AddStar(0, -StarPitch, 0, 12);
        AddStar(1, 0, 6, 0);
        AddStar(2, StarPitch, 0, -12);
        cardAmountBar.Fill.ColorMode = ColorMode.Flash;
        levelPanel = new(
            cardAmountBar.At(0, -161),
            cardAmountTextField.Sized(200, 40).At(0, -160),
            Kit.Badge(levelTextField, Tone.Blue).Sized(68, 68).At(Anchor.Center, -104, 138)
        );
        notFoundPanel = Veil(alpha: 0.25f, Caption("card_not_found", Color.White).At(0, -76));
        insufficientLeaguePanel = Veil(
            alpha: 0.55f,
            insufficientLeaguePanel_LeagueIcon.At(0, 38),
            insufficientLeaguePanel_UnlocksAtTextField.Sized(188, 80).At(0, -58)
        );
        onUpgradeTextPanel = Veil(
            alpha: 0.5f,
            Kit.Icon("hourglass", 100).At(0, 22),
            Caption("upgrading", Palette.Gold).At(0, -64)
        );
        button = Kit.Pressable(
            Size,
            highlightOutline,
            artworkBGRenderer,
            artworkRenderer,
            Overlays.With(notFoundPanel, insufficientLeaguePanel, onUpgradeTextPanel, upgradingPanel.At(WindowCenter)),
            outline,
            nameTextField.Sized(210, 50).At(0, -93),
            starsPanel,
            levelPanel,
            newText
        );
        Node.Sized(Size).Add(button);
    }

    public static Sprite cardAmountBarNormal => Kit.Toned("fill", Tone.Blue);
    public static Sprite cardAmountBarUpgradeable => Kit.Toned("fill", Tone.Green);
    public static Sprite cardAmountBarMaxed => Kit.Toned("fill", Tone.Gold);

    public JuicyButton button { get; }
    public Label nameTextField { get; } = Kit.Text(size: 32);
    public Label levelTextField { get; } = Kit.Text(size: 36);
    public Label cardAmountTextField { get; } = Kit.Text(size: 30);
    public Slider cardAmountBar { get; } = Kit.Bar(Tone.Blue, new(224, 44));
    public CardUpgradingPanel upgradingPanel { get; } = new();
    public IReadOnlyList<Image> stars { get; }

    /// <summary>The grey star behind each gold one, shown only while its star is not full.</summary>
    public IReadOnlyList<Image> sockets { get; }
    public Node highlightOutline { get; } = Kit.Decoration("ui/cards/highlight").At(FrameCenter);

    public Node newText { get; } = Kit.NewTag().At(84, 128).Rotated(-14);

    /// <summary>Between the picture and the frame.</summary>
    protected Node Overlays { get; } = new();

    /// <summary>Darkens the picture behind a notice.</summary>
    internal static Node Veil(float alpha, params ReadOnlySpan<Node> notice) =>
        new Image { Color = Palette.Outline.WithAlpha(alpha), TakesHits = false }
            .Sized(208, 228)
            .At(WindowCenter)
            .With(notice);

    protected static Label Caption(string key, Color color) => Kit.Text(Strings.cur[key], 32, color).Sized(188, 44);

    static Image Tintable(Sprite sprite) => new(sprite) { TakesHits = false, ColorMode = ColorMode.Card };

    static Image Socket()
    {
        var socket = Kit.Icon("star_empty", StarSize);
        // As drawn, it would vanish on slate.
        (socket.ColorMode, socket.Color) = (ColorMode.Card, new(1, 0.62f, 0.4f));
        return socket;
    }

    void AddStar(int index, float x, float y, float degrees) =>
        starsPanel.Add(new Node(sockets[index], stars[index]).At(x, y).Rotated(degrees));
}
