using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Service;

/// <summary>The raid now running against a village.</summary>
public sealed class VillageUnderAttackData
{
    [JsonPropertyName("attackerName")]
    public string attackerName = "";

    /// <summary>Server seconds since 1970.</summary>
    public int start_time;
}
