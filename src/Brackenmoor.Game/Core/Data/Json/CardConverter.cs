using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>A card of the catalogue, written as its id. An unknown id fails the whole document.</summary>
sealed class CardConverter<T> : JsonConverter<T>
    where T : Card
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var id = reader.GetString() ?? "";
        return Store.allCardsDict.GetValueOrDefault(id) as T
            ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} \"{id}\".");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.cardID);
}
