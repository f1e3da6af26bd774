/*
 * Lets tests read JSON by dotted path and fail at the point where a value is absent. Find walks
 * the path and may return null; At turns that null into an exception, and the typed readers build
 * on At.
 */
namespace Brackenmoor.Backend.Tests.Support;

/// <summary>
/// Reads replies by path, such as "sync_data.energy.lastEnergy" or "quests.0.id". A missing member fails.
/// </summary>
static class Json
{
    public static JsonNode Parse(string? text) => Assert.IsAssignableFrom<JsonNode>(JsonNode.Parse(text ?? "null"));

    extension(JsonNode node)
    {
        // For "quests.0.id" it takes a member, then an array item by number, then a member. Once a
        // step finds nothing the rest stay null, but an index past an array's end throws.
        public JsonNode? Find(string path) =>
            path.Split('.')
                .Aggregate<string, JsonNode?>(
                    node,
                    (at, step) => at is JsonArray list ? list[int.Parse(step)] : at?[step]
                );

        public JsonNode At(string path) =>
            node.Find(path) ?? throw new KeyNotFoundException($"No {path} in {node.ToJsonString()}");

        public int Int(string path) => node.At(path).GetValue<int>();

        public bool Bool(string path) => node.At(path).GetValue<bool>();

        public string Text(string path) => node.At(path).GetValue<string>();

        /// <summary>An array's items, without its nulls.</summary>
        public JsonNode[] Items(string? path = null) =>
            [.. (path is null ? node : node.At(path)).AsArray().OfType<JsonNode>()];

        public Dictionary<string, JsonNode> Members(string path) =>
            node.At(path).AsObject().ToDictionary(member => member.Key, member => node.At(path).At(member.Key));

        public int Sum(string path) => node.Members(path).Values.Sum(count => count.GetValue<int>());

        // Both ways: an unexpected member fails as a missing one does.
        public void HasMembers(params string[] names) =>
            Assert.Equal(names.Order(), node.AsObject().Select(member => member.Key).Order());
    }
}
