/*
 * Builds the picture that won and lost raids share: a blurred battlefield at the back, shading
 * over it, and a scroll with a crest of stars, wings and a title ribbon. The constructor takes its
 * colours and effects from whether the raid was won, then puts the scroll together in Scroll and
 * the crest in Crest. Title, emblem, showcase and button slots are left for the derived panels to
 * fill, as GameLosePanel does in its constructor. The scroll starts with no height, and giving
 * panelBG height is what uncovers its rows.
 */
namespace Brackenmoor.Game.Battle;

// A scroll that unrolls from under its title. Everything on it hangs from the top edge.
public abstract partial class ResultPanel
{
    protected static readonly Vector2 MainButtonSize = new(440, 108);
    const float PanelWidth = 1240;

    /// <summary>
    /// From left to right as Crest places them: 0 on the left, 1 raised in the middle, 2 on the
    /// right.
    /// </summary>
    public readonly Node[] stars = [Star(), Star(), Star()];
    public readonly ProgressRow enemiesKilledRow;
    public readonly ProgressRow watchTowerDestroyedRow;
    public readonly ProgressRow buildingsDestroyedRow;
    public readonly Label rankTextField = Kit.Text(size: 60);
    public readonly Label raidedTextField = Kit.Text(size: 60);
    public readonly Label bonusTextField = Kit.Text(size: 46);
    public readonly Label watchAdButtonText = Kit.Text(Strings.cur["win_pan_get_bonus"], 36);
    public readonly Node watchAdIcon = Kit.Icon("ad", 64);
    public readonly JuicyButton watchAdButton;
    public readonly JuicyButton goHomeButton = Kit.Button(Tone.Green, MainButtonSize, Strings.cur["result_go_home"]);
    public readonly Image bonusPanelBG = Plate("ui/kit/row.highlight", new(1160, 148));
    public readonly Image bonusTextBG = Plate("ui/kit/well", new(600, 72));

    /// <summary>The free places that each kind of panel fills in its own way.</summary>
    protected readonly Node titleSlot = new Node().Fill(80, 6, 80, 30);
    /// <summary>
    /// As large as the damage board that Scroll puts into it, so the two sizes have to change
    /// together.
    /// </summary>
    protected readonly Node showcaseSlot = Kit.Inset(new(444, 312));
    protected readonly Node emblemSlot = new();
    protected readonly Node buttonSlot = new();
    protected readonly DamageBoard damageBoard = new(new(444, 312));

    /// <summary>Holds the bonus button, so that it can jump and be pressed at once.</summary>
    protected readonly Node bonusSpring = new();

    readonly BoxBlur blurer = new();
    readonly RawImage bgBlurImage = new();
    readonly Graphic[] backgrounds;
    readonly Node panelBG = new();
    readonly Node wingL;
    readonly Node wingR;

    protected ResultPanel(bool won)
    {
        var barTone = won ? Tone.Green : Tone.Red;
        enemiesKilledRow = new("skull", "win_pan_enemies_killed", barTone);
        watchTowerDestroyedRow = new("tower", "win_pan_towers_dest", barTone);
        buildingsDestroyedRow = new("building", "win_pan_builds_dest", barTone);
        rankTextField.Color = won ? Palette.Green : Palette.Red;
        watchAdButton = Kit.ButtonWith(
            won ? Tone.Purple : Tone.Grey,
            new(340, 100),
            watchAdIcon.At(Anchor.Left, 54, 0),
            watchAdButtonText.Sized(230, 60).At(36, 0)
        );
        // Game time stands still behind a result, so a button that shrank would never grow back.
        watchAdButton.pressedSize = goHomeButton.pressedSize = 1;
        // Both wings are built alike, each picture hanging to the side of its own node. Turning or
        // scaling that node therefore moves the picture about a point beside its middle.
        var wing = won ? "ui/results/wing.won" : "ui/results/wing.lost";
        (wingL, wingR) = (new(Kit.Decoration(wing).At(-140, 20)), new(Kit.Decoration(wing).At(-140, 20)));
        var vignette = Kit.Decoration("ui/results/vignette").Fill();
        vignette.Stretches = true;
        backgrounds = [Kit.Shade(won ? 0.1f : 0.4f), vignette];

        // Children added later lie over earlier ones, so the order runs from back to front: the
        // blurred picture, the shade, the vignette, then the rays and confetti of a win, and last
        // the scroll. The whole panel stays hidden until it is opened.
        Node.Fill().Hidden().Add(blurer, bgBlurImage.Fill(), backgrounds[0], backgrounds[1]);
        if (won)
            Node.Add(Kit.Rays(2300, Palette.Gold.WithAlpha(0.45f)).At(0, 120), Confetti.Rain());
        // A height of 0 is the rolled-up state. The rows hang from the top edge at fixed offsets,
        // so they keep their places while the height grows.
        Node.Add(panelBG.Sized(PanelWidth, 0).At(0, -66).With(Scroll(), Crest(won ? Tone.Red : Tone.Blue)));
    }

    protected static Label Title(string key) => Kit.Text(Strings.cur[key], 68).Fill();

    /// <summary>
    /// Glow and star share one node, so they are shown, hidden and scaled as one.
    /// </summary>
    static Node Star() => new(Kit.Decoration("ui/kit/glow").Sized(230, 230), Kit.Icon("star", 128));

    /// <summary>
    /// Starts in the normal card colour, and a derived panel greys it by setting Color, as both do
    /// for a bonus that can't be had.
    /// </summary>
    static Image Plate(string spriteName, Vector2 size) =>
        new Image(spriteName) { ColorMode = ColorMode.Card, Color = Constants.cardColorNormal }.Sized(size);

    /// <summary>
    /// The mask cuts off whatever lies below the current height, which makes the rows appear as the
    /// scroll unrolls. The border panel stays outside the mask because it reaches past the scroll's
    /// own area. The three progress rows are 108 apart and 96 high, which leaves 12 between them,
    /// so a taller row needs new offsets for all that follows.
    /// </summary>
    Node Scroll() =>
        new Node(
            // Rolled up, it is still as thick as its borders.
            Kit.Panel(default).Fill(0, -20, 0, -24),
            new Mask()
                .Fill()
                .With(
                    enemiesKilledRow.At(Anchor.Top, -230, -118),
                    watchTowerDestroyedRow.At(Anchor.Top, -230, -226),
                    buildingsDestroyedRow.At(Anchor.Top, -230, -334),
                    showcaseSlot.With(damageBoard).At(Anchor.Top, 358, -226),
                    Kit.Fact("result_raided", raidedTextField, new(700, 136)).At(Anchor.Top, -230, -466),
                    Kit.Fact("result_cups", rankTextField, new(444, 136)).At(Anchor.Top, 358, -466),
                    bonusPanelBG
                        .At(Anchor.Top, 0, -628)
                        .With(
                            emblemSlot.At(Anchor.Left, 90, 4),
                            Kit.Ink(Strings.cur["result_league_bonus"], 28).At(-110, 44),
                            bonusTextBG.At(-110, -14).With(bonusTextField.Fill(16, 0, 16, 0)),
                            bonusSpring.At(Anchor.Right, -194, 2).With(watchAdButton)
                        ),
                    buttonSlot.At(Anchor.Top, 0, -790).With(goHomeButton)
                )
        ).Fill();

    /// <summary>
    /// Kept out of the scroll's mask, so the title and the stars can be seen even while the scroll
    /// is rolled up.
    /// </summary>
    Node Crest(Tone tone)
    {
        var ribbon = Kit.Decoration(Kit.Toned("ribbon", tone)).Sized(800, 124).With(titleSlot);
        ribbon.BorderScale = 1.4f;
        // Ordered from back to front: the wings, the outer stars, the middle star over both of
        // them, and the ribbon over the lower edges. That is why stars[2] comes before stars[1].
        return new Node(
            wingL.At(-330, 10),
            wingR.At(330, 10),
            Socket(stars[0]).At(-140, 82).Scaled(0.85f).Rotated(14),
            Socket(stars[2]).At(140, 82).Scaled(0.85f).Rotated(-14),
            Socket(stars[1]).At(0, 96),
            ribbon.At(0, -10)
        ).At(Anchor.Top, 0, 0);

        // The empty star lies underneath and shows whenever the earned one is hidden.
        static Node Socket(Node star) => new(Kit.Icon("star_empty", 128), star);
    }
}
