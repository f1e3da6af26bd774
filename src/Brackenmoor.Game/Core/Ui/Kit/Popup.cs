namespace Brackenmoor.Game.Core;

/// <summary>
/// A pop-up that lives in its scene, hidden until it is opened. Its close button and its backdrop close it. It is the id
/// of its tweens.
/// </summary>
public abstract class Popup : Component
{
    /// <summary>The unhurried way in and out of a pop-up that shows off goods.</summary>
    protected const float ShowySeconds = 0.5f;

    const float BackdropAlpha = 0.25f;

    /// <summary>From a ribbon's end to the middle of a button beside it.</summary>
    const float BesideTitleGap = 56;
    const float CloseSeconds = 0.125f;

    /// <summary>Where a window's middle usually is.</summary>
    const float WindowY = -14;

    /// <summary>The highest that a window's top edge reaches, so that its ribbon stays clear of the menu's top bar.</summary>
    const float WindowTop = 396;

    /// <summary>The tallest window that stands clear of the top bar and still ends above the screen's bottom edge.</summary>
    protected const float TallestWindow = 900;

    readonly float openSeconds;
    readonly float closeSeconds;
    readonly Image bgBlack = Kit.Shade(alpha: 0);
    readonly HitArea closingGuard = new HitArea().Fill().Hidden();

    /// <summary>The parchment of <see cref="Window"/>, if the pop-up has one.</summary>
    Node? window;

    /// <summary>Where the layout put the window's middle, before any lowering.</summary>
    float? windowHome;

    /// <param name="seconds">How long it takes to come and to go, if not the usual time.</param>
    protected Popup(float? seconds = null)
    {
        (openSeconds, closeSeconds) = (seconds ?? PopTweens.Seconds, seconds ?? CloseSeconds);
        closeButtonBG = bgBlack.Node.Attach(new Button());
        closeButtonBG.Clicked.Add(ClosePanel);
        closeButton.onClick.Add(ClosePanel);
        Node.Fill().Hidden().Add(bgBlack, panelRT, closingGuard);
    }

    /// <summary>The backdrop.</summary>
    public Button closeButtonBG { get; }

    /// <summary>It is on screen only once a layout places it, as <see cref="Window"/> does.</summary>
    public JuicyButton closeButton { get; } = Kit.CloseButton();

    /// <summary>Opened, and not closing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The part that scales in and out, as large as the screen.</summary>
    protected Node panelRT { get; } = new Node().Fill();

    protected virtual UISoundName? CloseSound => UISoundName.cardInfoPanelClose;

    public virtual void ClosePanel()
    {
        if (!IsOpen)
            return;
        if (CloseSound is { } sound)
            ServiceLocator.audioPlayer.PlayUISound(sound);
        Tween.Complete(this);
        IsOpen = false;
        closingGuard.Node.Active = true;
        FadeShade(0);
        panelRT.PopOut(closeSeconds).Id(this).OnComplete(Hide);
    }

    /// <summary>Call it before filling the pop-up: it first lets a running close finish.</summary>
    protected void Open()
    {
        Tween.Complete(this);
        IsOpen = true;
        closingGuard.Node.Active = false;
        Node.BringToFront();
        Node.Active = true;
        FadeShade(BackdropAlpha);
        panelRT.PopIn(openSeconds).Id(this).OnComplete(OnOpened);
    }

    /// <summary>It has finished opening.</summary>
    protected virtual void OnOpened() { }

    /// <summary>It has finished closing.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Fills the body with the usual parchment, ribbon and close button, and returns the parchment.</summary>
    protected Node Window(Label title, Vector2 size, params ReadOnlySpan<Node> content)
    {
        window = Kit.Panel(size, content).With(Kit.Ribbon(title, RibbonWidth(size)), closeButton);
        panelRT.Add(window.At(0, WindowY));
        return window;
    }

    protected Node Window(string title, Vector2 size, params ReadOnlySpan<Node> content) =>
        Window(Kit.Text(title, 46), size, content);

    /// <summary>
    /// Puts a small button of a <see cref="Window"/> of this size on its top edge, left of the ribbon. A corner of a wide
    /// window would put it over what stands beside the window.
    /// </summary>
    protected static T BesideTitle<T>(T button, Vector2 windowSize)
        where T : INodeHolder => button.At(Anchor.Top, -RibbonWidth(windowSize) / 2 - BesideTitleGap, -8);

    static float RibbonWidth(Vector2 windowSize) => MathF.Min(720, windowSize.X - 200);

    // A window that its content made tall is lowered before it is drawn, so that its ribbon stays clear of the top bar,
    // and goes back up when shorter content follows.
    protected override void OnLateFrame()
    {
        if (window is null)
            return;
        windowHome ??= window.LocalPosition.Y;
        var aboveMiddle = (1 - window.Pivot.Y) * window.Height * window.Scale.Y;
        var y = MathF.Min(windowHome.Value, WindowTop - aboveMiddle);
        if (window.LocalPosition.Y != y)
            window.LocalPosition = window.LocalPosition with { Y = y };
    }

    void FadeShade(float alpha) => bgBlack.TweenAlpha(alpha, openSeconds).RealTime().Id(this);

    void Hide()
    {
        Node.Active = false;
        OnHidden();
    }
}
