using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Tests.Core;

/// <summary>The game's real rules, optionally with a few members replaced.</summary>
static class TestRules
{
    public static GameRules Real { get; } = new(TitleData());

    public static Dictionary<string, string> TitleData() =>
        GameRules.Keys.ToDictionary(key => key, key => AssetFolder.ReadText($"rules/{key}.json"));

    /// <summary>Each path is a title-data key and members below it, joined by dots. A null text removes the member.</summary>
    public static GameRules With(params (string Path, string? Json)[] changes)
    {
        var titleData = TitleData();
        foreach (var (path, json) in changes)
        {
            var names = path.Split('.');
            var root = JsonNode.Parse(titleData[names[0]])!;
            var parent = names[1..^1].Aggregate(root, (node, name) => node[name]!).AsObject();
            if (json is null)
                parent.Remove(names[^1]);
            else
                parent[names[^1]] = JsonNode.Parse(json);
            titleData[names[0]] = root.ToJsonString();
        }
        return new(titleData);
    }
}
