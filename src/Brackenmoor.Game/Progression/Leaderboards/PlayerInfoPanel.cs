namespace Brackenmoor.Game.Progression;

// TODO: build it.
public sealed partial class PlayerInfoPanel : Component
{
    public void Init(string playerID) { }
}
