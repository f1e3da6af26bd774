namespace Brackenmoor.Game.Core;

/// <summary>The standard button: it shrinks under the pointer and bounces back. Its colours are for <see cref="ColorMode.Card"/>.</summary>
public sealed class JuicyButton(Image? image = null) : Component, IPointerHandler
{
    const float StepSeconds = 0.1f;

    public ResizeDirection resizeDirection = ResizeDirection.Uniform;
    public float pressedSize = 0.9f;
    public float bounceSize = 1.25f;
    public bool changeColorOnPress = true;
    public bool changeColorOnDisabled = true;
    public bool changeSpriteOnDisabled;
    public Color pressedColor = new(1, 0.55f, 0.5f);
    public Color disabledColor = new(1, 0.5f, 0);
    public Color originalColor = image?.Color ?? new(1, 0.5f, 0.5f);
    public Sprite? disabledSprite;
    public Sprite? originalSprite = image?.Sprite;

    bool pressed;
    Tween? t;
    Vector2? startScale;

    public enum ResizeDirection
    {
        Horizontal = 0,
        Vertical = 1,
        Uniform = 2,
    }

    public Signal onClick { get; } = new();
    public Signal onPress { get; } = new();
    public Signal onRelease { get; } = new();

    /// <summary>For onlookers: it follows <see cref="onClick"/>, whose listeners the button's owner may replace at any time.</summary>
    public Signal AfterClick { get; } = new();

    /// <summary>The picture that is tinted or swapped.</summary>
    public Image? image { get; } = image;

    /// <summary>What scales; its own node unless set.</summary>
    public Node juicyTransform
    {
        get => field ?? Node;
        set;
    }

    /// <summary>
    /// Heard at a click whose listeners made no sound of their own, so that a press makes at most one. None for a
    /// button that must stay silent.
    /// </summary>
    public UISoundName? ClickSound { get; set; }

    public bool interactable
    {
        get;
        set
        {
            field = value;
            ShowInteractable();
        }
    } = true;

    protected override bool TakesFrames => false;

    void IPointerHandler.OnPointerDown()
    {
        if (interactable)
            PressAnim();
    }

    void IPointerHandler.OnPointerClick()
    {
        if (!interactable)
            return;
        var mixer = Stage.Current.Mixer;
        var soundsBefore = mixer.StartedCount;
        onClick.Raise();
        AfterClick.Raise();
        if (ClickSound is { } sound && mixer.StartedCount == soundsBefore)
            ServiceLocator.audioPlayer.PlayUISound(sound);
    }

    void IPointerHandler.OnPointerExit() => ReleaseAnim();

    void IPointerHandler.OnPointerUp() => ReleaseAnim();

    void PressAnim()
    {
        t?.Kill();
        startScale ??= juicyTransform.Scale;
        t = juicyTransform.TweenScale(from: startScale.Value, to: GetPressedSize(), StepSeconds);
        Paint(pressedColor);
        pressed = true;
        onPress.Raise();
    }

    void ReleaseAnim()
    {
        if (!interactable || !pressed)
            return;
        t?.Kill();
        t = Tween
            .Sequence(this)
            .Append(juicyTransform.TweenScale(from: GetPressedSize(), to: GetBounceSize(), StepSeconds))
            .Append(juicyTransform.TweenScale(to: Resized(1), StepSeconds));
        pressed = false;
        Paint(originalColor);
        onRelease.Raise();
    }

    Vector2 GetPressedSize() => Resized(pressedSize);

    Vector2 GetBounceSize() => Resized(bounceSize);

    Vector2 Resized(float factor) =>
        (startScale ?? Vector2.One)
        * new Vector2(
            resizeDirection == ResizeDirection.Vertical ? 1 : factor,
            resizeDirection == ResizeDirection.Horizontal ? 1 : factor
        );

    void Paint(Color color)
    {
        if (changeColorOnPress)
            image?.Color = color;
    }

    void ShowInteractable()
    {
        if (image is null)
            return;
        if (changeColorOnDisabled)
            image.Color = interactable ? originalColor : disabledColor;
        else if (changeSpriteOnDisabled && disabledSprite is not null)
        {
            originalSprite ??= image.Sprite;
            image.Sprite = interactable ? originalSprite : disabledSprite;
        }
    }
}
