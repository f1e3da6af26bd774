/*
 * Draws one delivered notification and removes itself when its button is clicked or its time is
 * up. The constructor lays out the banner and wires the button, OnCreate plays the entrance, and
 * LeaveSoon starts the timed exit. Without a call to LeaveSoon, no timer runs.
 */
namespace Brackenmoor.Game.Platform;

/// <summary>A delivered notification. Only its small button takes clicks, so it is never in a raid's way.</summary>
public sealed class NotificationBanner : Component
{
    const float StaySeconds = 4;

    Routine? leaving;

    public NotificationBanner(LocalNotification notification, Action onTapped)
    {
        Node.Sized(720, 136)
            .Add(
                Kit.Decoration("ui/kit/slate").Fill(),
                Kit.Icon(notification.Icon, 76).At(Anchor.Left, 64, 4),
                Kit.Text(notification.Title, 24, Palette.Gold)
                    .Aligned(Anchor.Left)
                    .Fill(left: 120, top: 14, right: 92, bottom: 90),
                Kit.Text(notification.Body, 28)
                    .Wrapped()
                    .Aligned(Anchor.Left)
                    .Fill(left: 120, top: 44, right: 92, bottom: 26),
                CloseButton.At(Anchor.Right, -52, 4)
            );
        CloseButton.onClick.Add(() =>
        {
            onTapped();
            Node.Destroy();
        });
    }

    public JuicyButton CloseButton { get; } = Kit.Pressable(Kit.Icon("close", 40));

    /// <summary>
    /// The first call's timer is kept, so later calls don't restart the four real seconds.
    /// </summary>
    public void LeaveSoon() =>
        leaving ??= After(Wait.RealSeconds(StaySeconds), () => this.PopOut().OnComplete(Node.Destroy));

    protected override void OnCreate() => this.PopIn();
}
