namespace Brackenmoor.Game.Core;

// How a button shows that it cannot act now.
public static partial class Kit
{
    /// <summary>
    /// A button that cannot act now is grey and doesn't light up under the pointer. It still takes the tap, so that it
    /// can say why.
    /// </summary>
    public static void ShowAvailable(JuicyButton button, Tone tone, bool available)
    {
        Tint(button, available ? tone : Tone.Grey);
        button.originalColor = available ? Constants.cardColorNormal : Constants.cardColorBlack;
        button.image?.Color = button.originalColor;
        button.changeColorOnPress = available;
    }

    /// <summary>Gives a button made by <see cref="Button(Tone, Vector2, string)"/> another colour.</summary>
    public static void Tint(JuicyButton button, Tone tone) =>
        button.image?.Sprite = button.originalSprite = Toned("button", tone);
}
