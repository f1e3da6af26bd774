namespace Brackenmoor.Game.Core;

// Merging the back end's snapshots.
public sealed partial class PlayerDataManager
{
    public readonly Signal<SyncData> beforeSync = new();
    public readonly Signal<SyncData> afterSync = new();

    /// <summary>
    /// Every counter raises its event, changed or not. A lost village is removed, but none is added. A reply without a
    /// snapshot leaves everything as it is.
    /// </summary>
    public void SyncData(SyncData? snapshot)
    {
        if (snapshot is null)
            return;
        beforeSync.Raise(snapshot);
        playerData.Rank = snapshot.rank;
        playerData.Coins = snapshot.coins;
        playerData.Diamonds = snapshot.diamonds;
        playerData.villagePoins = snapshot.village_points;
        playerData.energy = snapshot.energy;
        for (var slot = 0; slot < Math.Min(playerData.villages.Count, snapshot.villages_sum_data.Length); slot++)
            MergeVillage(slot, snapshot.villages_sum_data[slot]);
        afterSync.Raise(snapshot);
    }

    /// <summary>Stores the achievements and the quests that came with a snapshot, then merges it.</summary>
    public void ApplyProgress(
        Dictionary<string, PlayerData.AchievementData>? achievements,
        QuestData? quests,
        SyncData? snapshot
    )
    {
        StoreProgress(achievements, quests);
        SyncData(snapshot);
    }

    /// <summary>Stores the achievements and the quests that a reply brought. What it brought none of stays as it was.</summary>
    public void StoreProgress(Dictionary<string, PlayerData.AchievementData>? achievements, QuestData? quests)
    {
        if (achievements is not null)
            playerData.achievementData = achievements;
        if (quests is not null)
            questData = quests;
    }

    void MergeVillage(int slot, SyncData.VillageSumData? sum)
    {
        var village = playerData.villages[slot];
        if (village is not null && sum is not null)
        {
            village.coins = sum.coins;
            village.coinTime = sum.coinTime;
            village.level = sum.level;
            village.income = village.tax;
            village.under_attack_data = sum.under_attack_data;
        }
        else if (sum is not null)
            TarvoDebug.LogWarning(
                $"Slot {slot} is empty here, but the server has a village of level {sum.level} there."
            );
        else if (village is not null)
        {
            TarvoDebug.LogWarning($"The village in slot {slot} is gone on the server.");
            playerData.villages[slot] = null;
        }
    }
}
