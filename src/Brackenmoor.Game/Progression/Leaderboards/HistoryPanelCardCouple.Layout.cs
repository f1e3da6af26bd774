/*
 * Builds a squad member from two halves, the hero's card and a smaller one for the weapon. Each
 * half is a button with its own artwork and level label, which are exposed for filling.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class HistoryPanelCardCouple
{
    public static readonly Vector2 Size = new(174, 132);

    public HistoryPanelCardCouple() => Node.Sized(Size).Add(Weapon.Button.At(47, -14), Hero.Button.At(-38, 0));

    public Half Hero { get; } = new(scale: 0.41f);
    public Half Weapon { get; } = new(scale: 0.325f);

    public sealed partial class Half
    {
        readonly Image backdrop = Kit.Decoration(RarityLook.Of(0).Backdrop);
        readonly Image outline = Kit.Decoration(RarityLook.Of(0).Frame);

        /// <param name="scale">Of a full card face.</param>
        public Half(float scale)
        {
            // The strip stands outside the scaled face, so only its height is scaled: at 0.41 it
            // lies at about -48, and the text keeps its size.
            var nameStrip = -117 * scale;
            Button = Kit.Pressable(
                PlayerCardVisual.FrameSize * scale,
                new Node(backdrop, Artwork, outline).Scaled(scale),
                Kit.Text(Strings.cur["Level_short"], 22).Aligned(Anchor.Right).At(4, nameStrip),
                LevelField.At(7, nameStrip)
            );
        }

        public JuicyButton Button { get; }
        /// <summary>
        /// Measured on a full card; the face's scale of 0.41 makes it 82 by about 90.
        /// </summary>
        public Image Artwork { get; } =
            new Image { TakesHits = false }
                .Sized(200, 220)
                .At(0, 30);
        public Label LevelField { get; } = Kit.Text(size: 24).Aligned(Anchor.Left);
    }
}
