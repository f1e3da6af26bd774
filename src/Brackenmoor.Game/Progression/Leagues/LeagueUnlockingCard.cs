namespace Brackenmoor.Game.Progression;

/// <summary>The named tile of a card that a league unlocks or an offer sells.</summary>
public sealed class LeagueUnlockingCard : CardTile
{
    /// <summary>Of all that belongs to a league which the player has left behind.</summary>
    public const float FadedAlpha = 0.5f;

    const float Scale = 0.62f;

    public static readonly Vector2 Size = PlayerCardVisual.FrameSize * Scale;

    readonly Label nameField = Kit.Text(size: 22);

    public LeagueUnlockingCard()
        : base(Scale) => NameStrip.Add(nameField);

    public LeagueUnlockingCard Init(Card card)
    {
        Show(card);
        nameField.Text = card.cardName;
        return this;
    }

    public void SetOpaque() => SetAlpha(1);

    public void SetTransparent() => SetAlpha(FadedAlpha);

    void SetAlpha(float alpha) =>
        outlineRenderer.Alpha = artworkBGRenderer.Alpha = artworkRenderer.Alpha = nameField.Alpha = alpha;
}
