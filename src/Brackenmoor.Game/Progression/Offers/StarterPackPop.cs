namespace Brackenmoor.Game.Progression;

// TODO: build it.
public sealed partial class StarterPackPop : Component
{
    public void OpenPanel() { }
}
