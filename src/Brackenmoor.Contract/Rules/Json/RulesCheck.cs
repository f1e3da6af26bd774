using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brackenmoor.Contract.Rules;

/// <summary>Finds what a rules document left out: a node or an array that the tree can't do without.</summary>
/// <remarks>
/// It goes by the document's own keys, never by the values read from them: a node whose numbers are all 0 or false, as a
/// publisher writes to switch an offer off, is whole. One missing number reads as 0, which the rules allow; but a node of
/// which no key was given, or a missing array, leaves the game nothing to play with.
/// </remarks>
static class RulesCheck
{
    /// <summary>Where the first missing part belongs, as a JSON path; or null when nothing is missing.</summary>
    public static string? FirstMissing(JsonNode? json, JsonTypeInfo type, string at = "$") =>
        (type.Kind, json) switch
        {
            (JsonTypeInfoKind.None, _) => null,
            (_, null) => at,
            (JsonTypeInfoKind.Object, JsonObject node)
                when Read(type).Any() && !Read(type).Any(p => node[p.Name] is not null) => at,
            (JsonTypeInfoKind.Object, JsonObject node) => Read(type)
                .Where(property => node[property.Name] is not null || !property.IsGetNullable)
                .Select(property =>
                    FirstMissing(node[property.Name], Of(property.PropertyType, type), $"{at}.{property.Name}")
                )
                .FirstOrDefault(missing => missing is not null),
            (JsonTypeInfoKind.Enumerable, JsonArray items) => items
                .Select((item, i) => FirstMissing(item, Of(type.ElementType!, type), $"{at}[{i}]"))
                .FirstOrDefault(missing => missing is not null),
            (JsonTypeInfoKind.Dictionary, JsonObject entries) => entries
                .Select(entry => FirstMissing(entry.Value, Of(type.ElementType!, type), $"{at}.{entry.Key}"))
                .FirstOrDefault(missing => missing is not null),
            // The reader has already refused a document of the wrong shape.
            _ => null,
        };

    static JsonTypeInfo Of(Type type, JsonTypeInfo owner) => owner.Options.GetTypeInfo(type);

    /// <summary>The members that a document fills, leaving out those that are worked out from them.</summary>
    static IEnumerable<JsonPropertyInfo> Read(JsonTypeInfo type) =>
        type.Properties.Where(property => property is { Get: not null, Set: not null });
}
