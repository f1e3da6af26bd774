namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class VillageLevelUpPanel : Component { }
