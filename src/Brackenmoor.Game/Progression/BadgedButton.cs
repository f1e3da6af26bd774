/*
 * Wraps a ready button and hangs a counter badge on it; a subclass works out the number and passes
 * it to ShowCount.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A button of the menu whose badge counts what waits behind it.</summary>
public class BadgedButton : Component
{
    public BadgedButton(JuicyButton button)
    {
        this.button = button;
        // Hidden until the first ShowCount, so that no empty badge appears before a count is
        // known.
        notificationPanel = Kit.Badge(notificationTextField).Hidden();
        Node.Sized(button.Node.Size).Add(button.With(notificationPanel));
    }

    public JuicyButton button { get; }
    public Node notificationPanel { get; }
    public Label notificationTextField { get; } = Kit.Text(size: 32);

    protected override bool TakesFrames => false;

    public void ShowCount(int count)
    {
        notificationTextField.Text = $"{count}";
        notificationPanel.Active = count > 0;
    }
}
