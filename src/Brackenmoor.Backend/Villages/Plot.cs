namespace Brackenmoor.Backend.Villages;

/// <summary>What a structure is there for.</summary>
enum PlotKind
{
    Chest,
    BossBuilding,
    Quarter,
    WatchTower,
    Scenery,
}

/// <summary>One structure of a village, by catalogue id, at its grid point. The y axis points up.</summary>
readonly record struct Plot(string Id, PlotKind Kind, int X, int Y);
