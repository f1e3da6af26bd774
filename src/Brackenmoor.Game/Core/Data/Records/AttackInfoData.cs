namespace Brackenmoor.Game.Core;

/// <summary>A raid that the player made.</summary>
public sealed class AttackInfoData : RaidInfoData
{
    public string defenderID = "";
    public string defender_name = "";
    public int defender_rank;
    public int coins_looted;
}
