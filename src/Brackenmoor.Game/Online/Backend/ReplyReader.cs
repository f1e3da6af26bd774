using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brackenmoor.Game.Online;

/// <summary>Turns the back end's JSON into records. Whatever is missing or damaged throws <see cref="UnreadableReplyException"/>.</summary>
static class ReplyReader
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    extension(JsonObject reply)
    {
        public SyncData? Snapshot => reply.Part(RecordKeys.SyncData, ServiceJson.Default.SyncData);

        public Dictionary<string, CardOwnedData>? OwnedCards => reply.Part("owned_cards", ReplyJson.Default.OwnedCards);

        public Dictionary<string, PlayerData.AchievementData>? Achievements =>
            reply.Part("achievement_data", ReplyJson.Default.Achievements);

        public QuestData? Quests => reply.Part(RecordKeys.QuestData, RecordJson.Default.QuestData);

        public PlayerDailyShopData? DailyShop =>
            reply.Part(RecordKeys.DailyShopData, RecordJson.Default.PlayerDailyShopData);

        public FoundVillageData[] FoundVillages =>
            reply.Part("villages_found", RecordJson.Default.FoundVillageDataArray) ?? [];

        public JsonObject DataObject => reply["data"] as JsonObject ?? throw Missing("data");

        /// <summary>The function's own record, without which its caller can't go on.</summary>
        public T Data<T>(JsonTypeInfo<T> type) => reply.Member("data", type);

        public T Member<T>(string name, JsonTypeInfo<T> type) =>
            Read(name, () => (reply[name] ?? throw Missing(name)).Deserialize(type));

        /// <summary>A part of the player's state, which a reply may bring as null: then there is none of it to store.</summary>
        public T? Part<T>(string name, JsonTypeInfo<T> type)
            where T : class =>
            !reply.TryGetPropertyValue(name, out var value) ? throw Missing(name)
            : value is null ? null
            : Read(name, () => value.Deserialize(type));
    }

    extension(IReadOnlyDictionary<string, string> texts)
    {
        public DefendInfoData[] DefendHistory =>
            texts.Record(RecordKeys.DefendHistory, RecordJson.Default.DefendInfoDataArray);

        public ServerRules Status => texts.Record(ServerRules.Key, ServiceJson.Default.ServerRules);

        public GameRules ToRules() => Read("rules", () => new GameRules(texts));

        public T Record<T>(string key, JsonTypeInfo<T> type) =>
            Read(key, () => JsonSerializer.Deserialize(texts.GetValueOrDefault(key) ?? throw Missing(key), type));
    }

    public static JsonObject ParseObject(string? json) =>
        Read("result", () => JsonNode.Parse(json ?? "null", documentOptions: Strict)) as JsonObject
        ?? throw new UnreadableReplyException("The result is no JSON object.");

    static T Read<T>(string what, Func<T?> read)
    {
        try
        {
            return read() ?? throw Missing(what);
        }
        catch (Exception cause) when (cause is not UnreadableReplyException)
        {
            // Converters look up cards and index arrays, so bad data shows as more than a JsonException.
            throw new UnreadableReplyException($"\"{what}\" can't be read: {cause.Message}", cause);
        }
    }

    static UnreadableReplyException Missing(string what) => new($"\"{what}\" is missing.");
}
