namespace Brackenmoor.Game.Menu;

/// <summary>The mini card of a squad slot for which the player's rank is too low.</summary>
public sealed class MiniCardLocked : Component
{
    public MiniCardLocked()
    {
        button = MiniCard.Vacant(Kit.Icon("lock", 46).At(0, 16), textField.Sized(88, 30).At(0, -24));
        Node.Sized(MiniCard.Size).Add(button);
    }

    public JuicyButton button { get; }

    /// <summary>It has room for the rank alone; a click tells the rest.</summary>
    public Label textField { get; } = Kit.Text(size: 22);

    protected override bool TakesFrames => false;

    public MiniCardLocked Init(int rankRequired)
    {
        textField.Text = $"<sprite name=Cup>{rankRequired:N0}";
        button.onClick.SetListener(() =>
            ServiceLocator.generalUIManager.PopMessage(CharacterSiluetteLocked.UnlockText(rankRequired))
        );
        return this;
    }
}
