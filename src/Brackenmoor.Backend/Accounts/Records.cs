/*
 * Answers a request for records by key. The first Read keeps the keys that RecordKeys.All lists
 * and drops others without an error; Intersect also removes repeats, which would make ToDictionary
 * throw. The second Read then builds each remaining record from the account and writes it as JSON.
 */
namespace Brackenmoor.Backend.Accounts;

/// <summary>The read-only records through which the client sees an account.</summary>
static class Records
{
    /// <summary>The JSON text of each key that names a record.</summary>
    public static Dictionary<string, string> Read(World world, Account account, IEnumerable<string> keys) =>
        keys.Intersect(RecordKeys.All).ToDictionary(key => key, key => Read(world.Rules, account, key));

    /// <summary>
    /// A key added to RecordKeys.All needs a case here, or asking for it throws.
    /// </summary>
    static string Read(Rulebook rules, Account account, string key) =>
        key switch
        {
            RecordKeys.PlayerData => BackendJson.Write(
                new PlayerRecord(account, VillageRecord.OfSlots(rules, account))
            ),
            RecordKeys.DefendHistory => BackendJson.Write(account.DefendHistory),
            RecordKeys.AttackHistory => BackendJson.Write(account.AttackHistory),
            RecordKeys.DailyShopData => BackendJson.Write(account.DailyShop),
            RecordKeys.QuestData => BackendJson.Write(account.Quests),
            RecordKeys.SyncData => BackendJson.Write(account.ToSyncData()),
            RecordKeys.Stats => BackendJson.Write(new StatsRecord(account)),
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, null),
        };
}
