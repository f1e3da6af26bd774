namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class AttackButton : Component
{
    public AttackButton Init(EnergyPanel panel) => this;
}
