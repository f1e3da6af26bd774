using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Online;

/// <summary>How the back end settled a raid.</summary>
public sealed class CompleteAttackData : CardGrant
{
    /// <summary>The raid's entry in the history.</summary>
    [JsonRequired]
    public AttackInfoData attack_info = new();

    /// <summary>The new rank.</summary>
    public int rank;
    public int coins;

    /// <summary>"SUCCESS" if the village was taken.</summary>
    public string conquer_result = "";
    public int village_points;

    /// <summary>The player's village slots after the raid.</summary>
    [JsonRequired]
    public List<VillageData?> villages = [];
}
