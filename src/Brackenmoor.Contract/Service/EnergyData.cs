using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Service;

/// <summary>A player's energy at its last change; what has come back since follows from the clock.</summary>
public sealed class EnergyData
{
    [JsonPropertyName("lastEnergy")]
    public int lastEnergy;

    /// <summary>Server seconds since 1970.</summary>
    [JsonPropertyName("lastTime")]
    public int lastTime;
}
