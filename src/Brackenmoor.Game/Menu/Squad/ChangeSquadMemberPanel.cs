namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class ChangeSquadMemberPanel : Component
{
    public ChangeSquadMemberPanel Init(CharacterCard? current, int slot) => this;
}
