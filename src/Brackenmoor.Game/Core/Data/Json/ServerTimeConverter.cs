using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

/// <summary>A moment on the device's clock, written as seconds since 1970 on the server's. Null reads as long ago.</summary>
sealed class ServerTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? DateTime.MinValue : reader.GetInt32().ServerTime2LocalTime();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value.LocalTime2ServerTime());
}
