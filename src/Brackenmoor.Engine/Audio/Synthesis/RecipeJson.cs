using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>Reads recipes strictly, so that a misspelt field is an error rather than a different sound.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true
)]
[JsonSerializable(typeof(Recipe))]
sealed partial class RecipeJson : JsonSerializerContext;
