namespace Brackenmoor.Backend.Quests;

/// <summary>
/// The deeds that the service counts. The rules make quests and achievements of them under these ids.
/// </summary>
static class Goals
{
    public const string KillEnemies = "kill_enemies";
    public const string DestroyStructures = "destroy_structures";
    public const string DealDamage = "deal_damage";
    public const string WinRaids = "win_raids";
    public const string EarnStars = "earn_stars";
    public const string LootCoins = "loot_coins";
    public const string ConquerVillages = "conquer_villages";
    public const string ReachLeague = "reach_league";
    public const string UpgradeCards = "upgrade_cards";
    public const string OpenChests = "open_chests";
}
