namespace Brackenmoor.Game.Progression;

/// <summary>A small tile of a card at its finest, which opens the card's details.</summary>
public sealed partial class LeagueUnlockingCard : Component
{
    /// <summary>Of all that belongs to a league which the player has left behind.</summary>
    public const float FadedAlpha = 0.5f;

    protected override bool TakesFrames => false;

    public LeagueUnlockingCard Init(Card card)
    {
        var look = RarityLook.Of(card.rarity);
        outlineRenderer.Sprite = look.Frame;
        artworkBGRenderer.Sprite = look.Backdrop;
        artworkRenderer.Sprite = card.artworks[^1];
        nameField.Text = card.cardName;
        button.onClick.SetListener(() => MainMenuServiceLocator.cardInfoPanel.Init(card));
        return this;
    }

    public void SetOpaque() => SetAlpha(1);

    public void SetTransparent() => SetAlpha(FadedAlpha);

    void SetAlpha(float alpha) =>
        outlineRenderer.Alpha = artworkBGRenderer.Alpha = artworkRenderer.Alpha = nameField.Alpha = alpha;
}
