namespace Brackenmoor.Game.Core;

/// <summary>A village on offer as a target. The name and the rank are its owner's.</summary>
public sealed class FoundVillageData
{
    public string name = "";
    public string villageName = "";
    public bool can_be_conquered;
    public int rank;
    public int rank_gain;
    public int rank_lose;
    public int level;
    public int loot;
}
