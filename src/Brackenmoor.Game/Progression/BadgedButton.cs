using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>A button of the menu whose badge counts the rewards that wait behind it.</summary>
public class BadgedButton : Component
{
    public BadgedButton(JuicyButton button)
    {
        Button = button;
        notificationPanel = Kit.Badge(notificationTextField).Hidden();
        Node.Sized(button.Node.Size).Add(button.With(notificationPanel));
    }

    public JuicyButton Button { get; }
    public Node notificationPanel { get; }
    public Label notificationTextField { get; } = Kit.Text(size: 32);

    protected override bool TakesFrames => false;

    public void ShowCount(int count)
    {
        notificationTextField.Text = count.ToString(CultureInfo.InvariantCulture);
        notificationPanel.Active = count > 0;
    }
}
