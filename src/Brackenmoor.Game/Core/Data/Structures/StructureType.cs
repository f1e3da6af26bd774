namespace Brackenmoor.Game.Core;

/// <summary>The kinds of thing that stand in a village.</summary>
public enum StructureType
{
    Chest = 0,
    Boss = 1,
    Quarter = 2,
    WatchTower = 3,
    Tree = 4,
    Rock = 5,
}
