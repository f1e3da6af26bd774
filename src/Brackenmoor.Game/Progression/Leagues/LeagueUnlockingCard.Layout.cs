/*
 * Builds a card's tile from backdrop, artwork, frame and name, wrapped in a button. The parts are
 * placed in the units of a full-size frame and scaled together.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class LeagueUnlockingCard
{
    readonly Label nameField = Kit.Text(size: 36);

    /// <param name="scale">Against a full card's frame.</param>
    public LeagueUnlockingCard(float scale = 0.5f)
    {
        var size = PlayerCardVisual.FrameSize * scale;
        var face = new Node(
            artworkBGRenderer,
            artworkRenderer.Sized(200, 220).At(0, 30),
            outlineRenderer,
            nameField.Sized(204, 50).At(0, -117)
        );
        // The size is already scaled, the face is not: at 0.5 the name's offset of -117 becomes
        // -58.5.
        button = Kit.Pressable(size, face.Scaled(scale));
        Node.Sized(size).Add(button);
    }

    public JuicyButton button { get; }
    public Image outlineRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Frame);
    public Image artworkBGRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Backdrop);
    public Image artworkRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Backdrop);
}
