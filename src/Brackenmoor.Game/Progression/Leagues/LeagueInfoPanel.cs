namespace Brackenmoor.Game.Progression;

// TODO: build it.
public sealed partial class LeagueInfoPanel : Component { }
