namespace Brackenmoor.Game.Units;

/// <summary>The three variants of each kind of troop.</summary>
public enum TroopRank
{
    Plain,
    Gold,
    Boss,
}
