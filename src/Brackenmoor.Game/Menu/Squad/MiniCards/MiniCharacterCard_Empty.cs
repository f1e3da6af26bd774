namespace Brackenmoor.Game.Menu;

/// <summary>The mini card of a squad slot that waits for a hero.</summary>
public sealed class MiniCharacterCard_Empty : Component
{
    public MiniCharacterCard_Empty() => Node.Sized(MiniCard.Size).Add(button);

    public JuicyButton button { get; } = MiniCard.Vacant(Kit.Icon("plus", 56));

    protected override bool TakesFrames => false;

    public MiniCharacterCard_Empty Init(int slot)
    {
        button.onClick.SetListener(() => MainMenuServiceLocator.changeSquadMemberPanel.Init(null, slot));
        return this;
    }
}
