/*
 * Builds what a win adds to the base panel: two titles in one slot, of which OpenWon shows one,
 * and the button and overlay for the cards. The base constructor has run by then, so its slots can
 * be filled.
 */
namespace Brackenmoor.Game.Battle;

public abstract partial class WinPanel
{
    public readonly Label youWinText = Title("win_pan_title");
    public readonly Label conqueredText = Title("win_pan_title_conquered");
    public readonly UnopenedCardsPanel cardOpener = new();
    public readonly JuicyButton openCardsButton = Kit.Button(
        Tone.Gold,
        MainButtonSize,
        Strings.cur["win_pan_open_cards"]
    );

    /// <summary>
    /// Jump scales this wrapper, not the button inside it.
    /// </summary>
    readonly Node openSpring = new();

    protected WinPanel()
        : base(won: true)
    {
        conqueredText.Color = Palette.Gold;
        openCardsButton.pressedSize = 1;
        titleSlot.Add(youWinText, conqueredText);
        buttonSlot.Add(openSpring.With(openCardsButton));
        Node.Add(cardOpener);
    }

    /// <summary>For a bonus that costs no ad: the label stands alone on its button.</summary>
    protected void HideAdIcon()
    {
        watchAdIcon.Active = false;
        watchAdButtonText.At(0, 0);
    }

    /// <summary>
    /// On real time, since the battle behind stands still.
    /// </summary>
    static Tween Jump(Node spring) =>
        spring.TweenScale(from: 1, to: 1.08f, seconds: 0.4f).Ease(Ease.InOutQuad).Yoyo().RealTime();
}
