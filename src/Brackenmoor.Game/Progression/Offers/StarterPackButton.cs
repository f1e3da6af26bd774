namespace Brackenmoor.Game.Progression;

// TODO: build it.
public sealed partial class StarterPackButton : Component
{
    public void Init() { }
}
