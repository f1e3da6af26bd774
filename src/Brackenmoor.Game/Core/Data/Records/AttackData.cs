using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>A raid as the back end issued it, with its loot and its luck already rolled.</summary>
public sealed class AttackData
{
    public VillageData village = new();

    /// <summary>One drop for each unit, by structure id or enemy id.</summary>
    public Dictionary<string, List<DropData>> drops = [];

    /// <summary>By quarter id: how many of each such quarter's troops are gold.</summary>
    public Dictionary<string, int> gold_troops = [];

    /// <summary>The defender's.</summary>
    public string name = "";

    /// <summary>The defender's.</summary>
    public int rank;
    public int rank_gain;
    public int rank_lose;
    public bool can_be_conquered;
    public float[] randoms = [];

    /// <summary>When the player picked the target, by the local clock.</summary>
    [JsonIgnore]
    public DateTime attackStartTime;

    /// <summary>Hands out one of the id's remaining drops, at random.</summary>
    public DropData GetDropData(string id)
    {
        if (!drops.TryGetValue(id, out var remaining))
            throw new KeyNotFoundException("Drop data of card not found!: " + id);
        if (remaining.Count == 0)
            throw new InvalidOperationException("No more drop data left for card!: " + id);

        var index = Dice.Range(0, remaining.Count);
        var drop = remaining[index];
        remaining.RemoveAt(index);
        return drop;
    }
}
