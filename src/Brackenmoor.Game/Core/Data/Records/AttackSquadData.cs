using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>One member of a squad in a history entry or a profile.</summary>
public sealed class AttackSquadData
{
    [JsonPropertyName("characterID"), JsonConverter(typeof(CardConverter<CharacterCard>))]
    public required CharacterCard character { get; set; }

    [JsonPropertyName("weaponID"), JsonConverter(typeof(CardConverter<WeaponCard>))]
    public required WeaponCard weapon { get; set; }

    public int character_level { get; set; }
    public int weaponLevel { get; set; }
}
