namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class EnergyPanel : Component
{
    public EnergyPanel Init() => this;
}
