namespace Brackenmoor.Game.Menu;

/// <summary>The mini card of a squad slot for which the player's rank is too low.</summary>
public sealed class MiniCardLocked : Component
{
    public MiniCardLocked()
    {
        button = MiniCard.Vacant(Kit.Icon("lock", 34).At(0, 27), textField.Sized(92, 56).At(0, -14));
        Node.Sized(MiniCard.Size).Add(button);
    }

    public JuicyButton button { get; }

    /// <summary>The same words as the locked figure's; a click repeats them.</summary>
    public Label textField { get; } = Kit.Text(size: 22);

    protected override bool TakesFrames => false;

    public MiniCardLocked Init(int rankRequired)
    {
        var text = textField.Text = CharacterSiluetteLocked.UnlockText(rankRequired);
        button.onClick.SetListener(() => ServiceLocator.generalUIManager.PopMessage(text));
        return this;
    }
}
