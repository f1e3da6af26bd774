using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brackenmoor.Contract.Rules;

/// <summary>Finds what a rules document left out: a node or an array that the tree can't do without.</summary>
/// <remarks>
/// One missing number reads as 0, which the rules allow; but a node of which nothing was given, or a missing array,
/// leaves the game nothing to play with.
/// </remarks>
static class RulesCheck
{
    /// <summary>Where the first missing part belongs, as a JSON path; or null when nothing is missing.</summary>
    public static string? FirstMissing(object node, JsonTypeInfo type, string at = "$") =>
        type.Kind switch
        {
            JsonTypeInfoKind.Object when IsNothing(node, type) => at,
            JsonTypeInfoKind.Object => Read(type)
                .Select(property =>
                    Missing(
                        property.Get!(node),
                        property.PropertyType,
                        property.IsGetNullable,
                        $"{at}.{property.Name}",
                        type.Options
                    )
                )
                .FirstOrDefault(missing => missing is not null),
            JsonTypeInfoKind.Enumerable => ((IEnumerable)node)
                .Cast<object?>()
                .Select((element, i) => Missing(element, type.ElementType!, false, $"{at}[{i}]", type.Options))
                .FirstOrDefault(missing => missing is not null),
            JsonTypeInfoKind.Dictionary => Entries((IDictionary)node)
                .Select(entry => Missing(entry.Value, type.ElementType!, false, $"{at}.{entry.Key}", type.Options))
                .FirstOrDefault(missing => missing is not null),
            _ => null,
        };

    static string? Missing(object? value, Type declared, bool mayBeNull, string at, JsonSerializerOptions options) =>
        value is null ? (mayBeNull ? null : at)
        : IsDefaultArray(value) ? at
        : declared.IsPrimitive || declared == typeof(string) ? null
        : FirstMissing(value, options.GetTypeInfo(declared), at);

    /// <summary>A node whose members all read as if their keys were missing.</summary>
    static bool IsNothing(object? value, JsonTypeInfo type) =>
        value is null
        || IsDefaultArray(value)
        || type.Kind switch
        {
            JsonTypeInfoKind.Object => Read(type).Any()
                && Read(type)
                    .All(property => IsNothing(property.Get!(value), type.Options.GetTypeInfo(property.PropertyType))),
            JsonTypeInfoKind.None => value.GetType().IsValueType
                && value.Equals(RuntimeHelpers.GetUninitializedObject(value.GetType())),
            _ => false,
        };

    /// <summary>The members that a document fills, leaving out those that are worked out from them.</summary>
    static IEnumerable<JsonPropertyInfo> Read(JsonTypeInfo type) =>
        type.Properties.Where(property => property is { Get: not null, Set: not null });

    static IEnumerable<DictionaryEntry> Entries(IDictionary dictionary)
    {
        for (var entry = dictionary.GetEnumerator(); entry.MoveNext(); )
            yield return entry.Entry;
    }

    /// <summary>An immutable array that nothing filled, which throws at the first look.</summary>
    static bool IsDefaultArray(object value)
    {
        if (value is not ICollection collection)
            return false;
        try
        {
            _ = collection.Count;
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }
}
