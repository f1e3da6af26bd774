/*
 * Wraps the JSON object sent with a call and hands out typed members. The getters go through
 * Member, which looks the name up and converts the node, and on to Read, which turns a failed
 * lookup or conversion into a Refusal that names the member.
 */
using System.Text.Json.Nodes;

namespace Brackenmoor.Backend.Calls;

/// <summary>A function's JSON argument. Asking for a member that is missing or malformed refuses the call.</summary>
readonly struct Arguments(JsonObject members)
{
    /// <summary>
    /// No text at all counts as an empty object, but the JSON text null, or an array, is refused.
    /// </summary>
    public static Arguments Parse(string? json) =>
        new(Read("the argument", () => json is null ? [] : JsonNode.Parse(json)?.AsObject()));

    public int Int(string name) => Member(name, node => node.GetValue<int>());

    /// <summary>A whole number from 0 up.</summary>
    public int Count(string name) => Int(name) is >= 0 and var count ? count : throw Malformed(name);

    /// <summary>A whole number from 0 to below <paramref name="length"/>.</summary>
    public int Index(string name, int length) =>
        Count(name) is var index && index < length ? index : throw Malformed(name);

    public bool Bool(string name) => Member(name, node => node.GetValue<bool>());

    public string Text(string name) => Member(name, node => node.GetValue<string>());

    public Arguments Object(string name) => new(Member(name, node => node.AsObject()));

    public T[] Array<T>(string name) =>
        Member(name, node => node.AsArray().Select(item => (item ?? throw Malformed(name)).GetValue<T>()).ToArray());

    T Member<T>(string name, Func<JsonNode, T> convert)
    {
        // A lambda in a struct can't capture a primary constructor's parameter, so it gets a local
        // copy.
        var source = members;
        return Read(name, () => convert(source[name] ?? throw Malformed(name)));
    }

    /// <summary>
    /// A Refusal thrown inside read passes the filter untouched. An object that repeats a member
    /// name raises ArgumentException when it is looked into.
    /// </summary>
    static T Read<T>(string name, Func<T?> read)
    {
        try
        {
            return read() ?? throw Malformed(name);
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw Malformed(name);
        }
    }

    static Refusal Malformed(string name) => new($"BAD_ARGUMENT: {name}");
}
