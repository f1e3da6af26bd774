/*
 * Turns a JSON integer into a TimeSpan and back, for the two reset times in QuestRules.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>A duration written as whole seconds.</summary>
sealed class SecondsConverter : JsonConverter<TimeSpan>
{
    public override TimeSpan Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        TimeSpan.FromSeconds(reader.GetInt32());

    /// <summary>
    /// The cast drops any fraction, so 1.9 seconds is written as 1.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, TimeSpan value, JsonSerializerOptions options) =>
        writer.WriteNumberValue((int)value.TotalSeconds);
}
