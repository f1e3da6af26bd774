/*
 * Converts a GridPoint to and from a JSON array, x first; the attribute on GridPoint selects it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>A point written as an array of two whole numbers.</summary>
public sealed class GridPointConverter : JsonConverter<GridPoint>
{
    public override GridPoint Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Takes in the whole value, nested parts included, so the reader ends on its last token as
        // a converter must leave it.
        var pair = JsonElement.ParseValue(ref reader);
        // Further entries are ignored: [3, 4, 5] reads as (3, 4).
        if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() < 2)
            throw new JsonException($"A point needs two numbers, but is {pair}.");
        return new(pair[0].GetInt32(), pair[1].GetInt32());
    }

    public override void Write(Utf8JsonWriter writer, GridPoint value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.x);
        writer.WriteNumberValue(value.y);
        writer.WriteEndArray();
    }
}
