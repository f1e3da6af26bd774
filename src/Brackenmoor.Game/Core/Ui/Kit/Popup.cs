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
    const float CloseSeconds = 0.125f;

    readonly float openSeconds;
    readonly float closeSeconds;
    readonly Image bgBlack = Kit.Shade(alpha: 0);
    readonly HitArea closingGuard = new HitArea().Fill().Hidden();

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
        var panel = Kit.Panel(size, content).With(Kit.Ribbon(title, MathF.Min(720, size.X - 200)), closeButton);
        panelRT.Add(panel.At(0, -14));
        return panel;
    }

    protected Node Window(string title, Vector2 size, params ReadOnlySpan<Node> content) =>
        Window(Kit.Text(title, 46), size, content);

    void FadeShade(float alpha) => bgBlack.TweenAlpha(alpha, openSeconds).RealTime().Id(this);

    void Hide()
    {
        Node.Active = false;
        OnHidden();
    }
}
