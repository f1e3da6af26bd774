namespace Brackenmoor.Game.Progression;

/// <summary>A card in small, without stars or bar, which opens the card's details.</summary>
public class CardTile : Component
{
    /// <summary>From the middle of a full card's frame.</summary>
    const float NameStripY = -117;

    /// <param name="scale">Against a full card's frame.</param>
    public CardTile(float scale)
    {
        var size = PlayerCardVisual.FrameSize * scale;
        var face = new Node(artworkBGRenderer, artworkRenderer.Sized(200, 220).At(0, 30), outlineRenderer);
        button = Kit.Pressable(size, face.Scaled(scale), NameStrip.At(0, NameStripY * scale));
        Node.Sized(size).Add(button);
    }

    public JuicyButton button { get; }
    public Image outlineRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Frame);
    public Image artworkBGRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Backdrop);
    public Image artworkRenderer { get; } = Kit.Decoration(RarityLook.Of(0).Backdrop);

    /// <summary>Holds a caption. It is not scaled with the card, so that the caption stays readable.</summary>
    public Node NameStrip { get; } = new();

    protected override bool TakesFrames => false;

    /// <param name="level">Without one it looks its finest, and opens as the player has it.</param>
    public void Show(Card card, int? level = null)
    {
        var look = RarityLook.Of(card.rarity);
        (outlineRenderer.Sprite, artworkBGRenderer.Sprite) = (look.Frame, look.Backdrop);
        artworkRenderer.Sprite = level is { } fixedLevel ? card.GetArtwork(fixedLevel) : card.artworks[^1];
        button.onClick.SetListener(() => MainMenuServiceLocator.cardInfoPanel.Init(card, level));
    }
}
