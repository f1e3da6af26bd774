namespace Brackenmoor.Game.Online;

/// <summary>The records that a login hands to the game. The quests are null if they are missing or can't be read.</summary>
public sealed record PlayerRecords(
    PlayerData Player,
    DefendInfoData[] DefendHistory,
    List<AttackInfoData> AttackHistory,
    PlayerDailyShopData DailyShop,
    QuestData? Quests
)
{
    internal static IReadOnlyList<string> Keys { get; } =
    [
        RecordKeys.PlayerData,
        RecordKeys.DefendHistory,
        RecordKeys.AttackHistory,
        RecordKeys.DailyShopData,
        RecordKeys.QuestData,
    ];

    /// <summary>False for an account whose records the back end has yet to write.</summary>
    internal static bool AreIn(IReadOnlyDictionary<string, string> texts) =>
        texts.ContainsKey(RecordKeys.PlayerData) && texts.ContainsKey(RecordKeys.DefendHistory);

    internal static PlayerRecords Read(IReadOnlyDictionary<string, string> texts) =>
        new(
            texts.Record(RecordKeys.PlayerData, RecordJson.Default.PlayerData),
            texts.DefendHistory,
            texts.Record(RecordKeys.AttackHistory, RecordJson.Default.ListAttackInfoData),
            texts.Record(RecordKeys.DailyShopData, RecordJson.Default.PlayerDailyShopData),
            TryReadQuests(texts)
        );

    static QuestData? TryReadQuests(IReadOnlyDictionary<string, string> texts)
    {
        try
        {
            return texts.Record(RecordKeys.QuestData, RecordJson.Default.QuestData);
        }
        catch (UnreadableReplyException problem)
        {
            Log.Warning(problem.Message);
            return null;
        }
    }
}
