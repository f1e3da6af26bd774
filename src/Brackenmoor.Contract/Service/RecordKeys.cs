namespace Brackenmoor.Contract.Service;

/// <summary>The keys of the records that the service keeps for a player, who can only read them.</summary>
public static class RecordKeys
{
    public const string PlayerData = "player_data";
    public const string DefendHistory = "defend_history";
    public const string AttackHistory = "attack_history";
    public const string DailyShopData = "daily_shop_data";
    public const string QuestData = "quest_data";
    public const string SyncData = "sync_data";

    /// <summary>The one record that other players may read.</summary>
    public const string Stats = "stats";

    public static IReadOnlyList<string> All { get; } =
    [PlayerData, DefendHistory, AttackHistory, DailyShopData, QuestData, SyncData, Stats];
}
