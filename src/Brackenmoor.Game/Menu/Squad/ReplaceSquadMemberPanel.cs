namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class ReplaceSquadMemberPanel : Component
{
    public ReplaceSquadMemberPanel Init(CharacterCard hero) => this;
}
