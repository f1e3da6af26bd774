namespace Brackenmoor.Game.Core;

/// <summary>A raid that the player suffered.</summary>
public sealed class DefendInfoData : RaidInfoData
{
    public string attackerID = "";
    public string attacker_name = "";
    public int attacker_rank;
    public int coins_lost;

    /// <summary>The slot of the village that was raided.</summary>
    public int village_index;
}
