/*
 * Builds the card of one target as a single large button, whose face carries the picture, level,
 * league, banners and text. The gold plate at the bottom is decoration; the tap belongs to the
 * whole card. The component attaches itself to the button's node, and Init later fills in the
 * village.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class FoundVillagePanel
{
    static readonly Vector2 Size = new(520, 820);

    /// <summary>The owner's line, as a share of the text's size, in "found_village_text".</summary>
    const float OwnerNameShare = 0.85f;

    /// <summary>Measures names at the text's size.</summary>
    static readonly Label ruler = Kit.Ink(size: 34);

    readonly Sprite[] villageIcons = VillageArt.Icons();

    public FoundVillagePanel()
    {
        // The first picture only holds the place until Init picks one by level.
        villageIconRenderer = Kit.Decoration(villageIcons[0]).Sized(378, 294);
        var face = Kit.Panel(
            Size,
            Kit.Inset(new(468, 372), Kit.Rays(340, Color.White), villageIconRenderer.At(0, 16)).At(0, 197),
            Kit.Decoration("ui/kit/pill").Sized(130, 54).At(-160, 346).With(villageLevelText.Fill(margin: 6)),
            leagueIcon.At(176, 330),
            conquerableText,
            notConquerableText,
            Kit.Decoration("ui/kit/divider").Sized(400, 16).At(0, -140),
            text.Sized(460, 270).At(0, -130),
            Kit.Decoration(Kit.Toned("button", Tone.Gold))
                .Sized(400, 104)
                .At(0, -322)
                .With(Kit.Text(Strings.cur["found_vill_attack"], 48).Fill(left: 20, top: 0, right: 20, bottom: 12))
        );
        button = Kit.Pressable(Size, face);

        // The list scales the panel itself, and a press must not fight with that.
        button.juicyTransform = face;
        // From here on, scaling or moving the panel scales or moves the button's node.
        button.Node.Attach(this);
    }

    public JuicyButton button { get; }
    public Image villageIconRenderer { get; }
    public LeagueIcon leagueIcon { get; } = new(size: 116);
    public Label villageLevelText { get; } = Kit.Text(size: 32);
    /// <summary>
    /// Takes its size from the ruler, so that widths measured there hold for this text.
    /// </summary>
    public Label text { get; } = Kit.Ink(size: ruler.FontSize);
    public Node conquerableText { get; } = Banner("found_vill_conquerable", Tone.Green);
    public Node notConquerableText { get; } = Banner("found_vill_not_conquerable", Tone.Red);

    /// <summary>
    /// Static, since property initializers cannot call instance methods. Both banners get the same
    /// place, so no more than one may be shown at a time.
    /// </summary>
    static Image Banner(string textKey, Tone tone) =>
        Kit.Ribbon(Kit.Text(Strings.cur[textKey], 32), 460, tone).At(Anchor.Center, 0, 44);
}
