/*
 * Shows a hero's portrait on its rarity's backdrop and turns a click into a request to focus its
 * slot. The click doesn't light the highlight itself: it calls the focus callback, and the
 * highlight follows when the selection event comes round with the chosen card. The press and
 * bounce tweens share this object as their id, so a new one replaces the one that runs.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A squad hero's small portrait, which brings the hero to the front.</summary>
public sealed class MiniCharacterCardVisual : Component, IPointerHandler
{
    const float minSize = 0.75f;
    const float maxSize = 1.25f;
    const float FocusedSize = 1.05f;
    const float StepSeconds = 0.1f;

    readonly Image outline = new Image().Fill();
    readonly Image spriteBGRenderer = new Image().Fill();
    readonly Image spriteRenderer = new Image().Sized(112, 123).At(0, -8);

    Action<int>? focusAction;
    Card? card;
    int characterIndex;
    bool pressed;

    /// <summary>The scale at which a bounce ends.</summary>
    float scaleOffset = 1;

    public MiniCharacterCardVisual()
    {
        // The portrait, 112 by 123, is larger than the 84 by 84 window that the margin leaves in a
        // card of 100, so the mask crops it. The outline is added last to lie over its edges.
        var window = new Node(spriteRenderer).Fill(margin: 8);
        window.Attach(new Mask());
        Node.Sized(MiniCard.Size).Add(selectHighlight, spriteBGRenderer, window, outline);
    }

    public Node selectHighlight { get; } = Kit.Decoration("menu/squad/mini_focus").Hidden();

    protected override bool TakesFrames => false;

    public MiniCharacterCardVisual Init(CharacterCard hero, int slot, CardEvent selectionEvent, Action<int> focus)
    {
        (card, characterIndex, focusAction) = (hero, slot, focus);
        spriteRenderer.Sprite = hero.GetArtwork();
        outline.Sprite = RarityLook.Of(hero.rarity).MiniFrame;
        spriteBGRenderer.Sprite = RarityLook.Of(hero.rarity).MiniBackdrop;
        selectionEvent.Add(this, OnSelection);
        return this;
    }

    void IPointerHandler.OnPointerDown()
    {
        Tween.Kill(this);
        Node.TweenScale(from: 1, to: minSize, StepSeconds).Id(this);
        pressed = true;
    }

    void IPointerHandler.OnPointerClick()
    {
        Release();
        focusAction?.Invoke(characterIndex);
    }

    void IPointerHandler.OnPointerExit() => Release();

    void OnSelection(Card selected)
    {
        var isOwn = selected == card;
        scaleOffset = isOwn ? FocusedSize : 1;
        // Only the card that loses the highlight bounces, so Active must be read before it is
        // overwritten below. Start and through are both 0.75 here: the card jumps to that size,
        // holds it for 0.1 seconds and grows back to 1.
        if (!isOwn && selectHighlight.Active)
            Bounce(through: minSize);
        selectHighlight.Active = isOwn;
    }

    void Release()
    {
        // An exit also comes without a press, or after the click has released the card; the flag
        // keeps those from bouncing it.
        if (pressed)
            Bounce(through: maxSize);
        pressed = false;
    }

    void Bounce(float through)
    {
        // Ends the press tween or an earlier bounce, which would otherwise go on writing the same
        // node's scale.
        Tween.Kill(this);
        Tween
            .Sequence(this)
            .Id(this)
            .Append(Node.TweenScale(from: minSize, to: through, StepSeconds))
            .Append(Node.TweenScale(scaleOffset, StepSeconds));
    }
}
