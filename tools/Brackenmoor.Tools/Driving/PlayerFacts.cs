/*
 * Flattens a player's data into named values, so that two snapshots can be compared name by name.
 * The constructor walks the store once and fills two dictionaries: texts, which must match
 * exactly, and moments in server seconds, which may lie a little apart. DifferencesFrom then runs
 * both through Compare. Build both snapshots with the same serverSeconds, or energy and village
 * coins that grew in between show up as differences.
 */
using Brackenmoor.Backend.Quests;

namespace Brackenmoor.Tools.Driving;

/// <summary>All that the client holds of the player and that the back end keeps too, in a form that can be compared.</summary>
public sealed class PlayerFacts
{
    /// <summary>The client notes some moments itself, before its request is served.</summary>
    const int MomentSlackSeconds = 10;

    readonly Dictionary<string, string> facts = [];
    readonly Dictionary<string, int> moments = [];

    /// <param name="serverSeconds">When whatever grows with time is measured.</param>
    public PlayerFacts(PlayerDataManager store, int serverSeconds)
    {
        // Energy and village coins are both measured at this one moment.
        var (player, moment) = (store.playerData, serverSeconds.ServerTime2LocalTime());
        NoteAccount(player, moment);
        NoteCards(player);
        NoteVillages(player, moment);
        NoteQuests(store.questData);
        NoteShop(store.playerDailyShopData);
        NoteNewest("attack", store.attackHistory);
        NoteNewest("defence", store.defendHistory);
    }

    /// <summary>One line for each fact that the other tells differently.</summary>
    public List<string> DifferencesFrom(PlayerFacts other) =>
        [
            .. Compare(facts, other.facts, (mine, theirs) => mine == theirs),
            .. Compare(moments, other.moments, (mine, theirs) => Math.Abs((long)mine - theirs) <= MomentSlackSeconds),
        ];

    /// <summary>
    /// Goes over the names of both sides, so a fact that only one of them has is found too. The
    /// missing side counts as the default: null for a text, which differs even from an empty one,
    /// but 0 for a moment, which agrees with anything up to 10.
    /// </summary>
    static IEnumerable<string> Compare<T>(
        Dictionary<string, T> mine,
        Dictionary<string, T> theirs,
        Func<T?, T?, bool> agree
    ) =>
        from name in mine.Keys.Union(theirs.Keys)
        let pair = (Mine: mine.GetValueOrDefault(name), Theirs: theirs.GetValueOrDefault(name))
        where !agree(pair.Mine, pair.Theirs)
        select $"{name}: [{pair.Mine}] against [{pair.Theirs}]";

    void Note(string name, params object?[] values) => facts[name] = string.Join(", ", values);

    /// <summary>
    /// Times before the server's zero become 0, so two unset early dates agree however far apart
    /// they are.
    /// </summary>
    void NoteMoment(string name, DateTime moment) => moments[name] = Math.Max(0, moment.LocalTime2ServerTime());

    void NoteAccount(PlayerData player, DateTime moment)
    {
        Note("nickname", player.nickname_set ? player.nickname.ToUpperInvariant() : null);
        Note("coins", player.Coins);
        Note("gems", player.Diamonds);
        Note("rank", player.Rank);
        Note("village points", player.villagePoins);
        Note("energy", player.energy.GetCurrentEnergy(moment));
        NoteMoment("last energy ad", player.lastEnergyAdWatchTime);
        Note("ads removed", player.ads_removed);
        Note("offers bought", player.starter_pack_purchased, player.bomber_pack_1_purchased, player.bundle_1_purchased);
        // Sorted, so that the order of claiming makes no difference.
        Note("league chests", [.. player.league_bonus_claimed.Order()]);
        foreach (var (id, achievement) in player.achievementData)
        {
            // Zeros are left out, so an achievement that one side lists at 0 and the other not at
            // all counts as equal.
            if (achievement.cur_level > 0)
                Note($"achievement {id} claimed", achievement.cur_level);
            // A league won by a defence is in no snapshot, so the client hears of it only with its next deed.
            if (achievement.cur_val > 0 && id != Goals.ReachLeague)
                Note($"achievement {id}", achievement.cur_val);
        }
    }

    void NoteCards(PlayerData player)
    {
        foreach (var (id, owned) in player.ownedCards)
            Note($"card {id}", owned);
        // Without an upgrade nothing is noted, so one that only a single side knows of shows up
        // under "upgrading".
        if (player.upgradingCard is not { card: { } card } upgrade)
            return;
        Note("upgrading", card.cardID);
        NoteMoment("upgrade begun", upgrade.upgradeStartTime);
    }

    void NoteVillages(PlayerData player, DateTime moment)
    {
        foreach (var (slot, village) in player.villages.Index())
        {
            // An empty slot leaves no fact. A village that only one side has therefore gives three
            // lines, one for each note below.
            if (village is null)
                continue;
            Note($"village {slot}", village.name, village.level, village.income);
            Note($"coins in village {slot}", village.GetTotalAccumulatedCoins(moment));
            Note($"raid on village {slot}", village.under_attack_data?.attackerName);
        }
    }

    void NoteQuests(QuestData log)
    {
        Note("quest points", log.questPoints);
        Note("quest chests", [.. log.claimedChests.Order()]);
        NoteMoment("quests dealt", log.lastQuestStartTime);
        NoteMoment("last quest changed", log.lastSingleQuestStartTime);
        // Named by place in the list, so the same quests in another order count as different.
        foreach (var (index, quest) in log.quests.Index())
        {
            Note($"quest {index}", quest.id, quest.currentValue, quest.maxValue, quest.isStarted, quest.isCompleted);
            NoteMoment($"quest {index} begins", quest.startTime);
        }
    }

    void NoteShop(PlayerDailyShopData shop)
    {
        Note("free chest collected", shop.collected_free_chest);
        NoteMoment("shop stocked", shop.lastResetTime);
        foreach (var (index, offer) in shop.daily_shop_cards.Index())
            Note($"daily offer {index}", offer.card.cardID, offer.amount, offer.price, offer.is_purchased);
    }

    /// <summary>Only the newest, since the back end forgets old raids sooner than a running client.</summary>
    void NoteNewest(string kind, IEnumerable<RaidInfoData> history)
    {
        // Takes the first entry as the newest, and an empty history notes nothing. The attack time
        // is among the texts, so it gets no slack.
        if (history.FirstOrDefault() is { } raid)
            Note($"newest {kind}", raid.attackTimeInt, raid.village_name, raid.stars_earned, raid.rank_change);
    }
}
