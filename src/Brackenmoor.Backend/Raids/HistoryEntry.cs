namespace Brackenmoor.Backend.Raids;

/// <summary>What both sides remember of a raid. Rank and coins are magnitudes: the client adds the signs.</summary>
abstract record HistoryEntry
{
    public bool Defended { get; init; }
    public bool Conquered { get; init; }
    public int RankChange { get; init; }
    public int StarsEarned { get; init; }
    public string VillageName { get; init; } = "";
    public int VillageLevel { get; init; }

    /// <summary>When the raid was settled.</summary>
    public int AttackTime { get; init; }
    public SquadEntry[] AttackSquadData { get; init; } = [];
}
