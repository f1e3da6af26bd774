/*
 * Reads and writes JSON with metadata generated at compile time. Write and Read find it by the
 * static type T through TypeInfo, so T must be listed below or be reached from a listed type, as
 * the list of DefendEntry is through Account.
 */
using System.Text.Json.Serialization.Metadata;

namespace Brackenmoor.Backend.Calls;

/// <summary>Every record that the service saves, sends or reads from its rules.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    IncludeFields = true,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(AttackData))]
[JsonSerializable(typeof(Bundle))]
[JsonSerializable(typeof(PlayerRecord))]
[JsonSerializable(typeof(RaidReceipt))]
[JsonSerializable(typeof(Reply))]
[JsonSerializable(typeof(ServiceRules))]
[JsonSerializable(typeof(StatsRecord))]
sealed partial class BackendJson : JsonSerializerContext
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    /// <summary>
    /// The JSON text null is an error, so callers don't have to check for null.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize(json, TypeInfo<T>()) ?? throw new JsonException($"The {typeof(T).Name} is null.");

    /// <summary>
    /// Throws NotSupportedException for a type without metadata.
    /// </summary>
    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Default.Options.GetTypeInfo(typeof(T));
}
