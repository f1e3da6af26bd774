/*
 * Turns the player's state into lines of text before and after a restart of the game and compares
 * the two lists, so a failure shows which lines differ. One moment, taken before the restart,
 * serves both descriptions, because energy and village coins are computed from the time and would
 * otherwise grow in between. The quest log is read from the player data manager and closes the
 * list.
 */
namespace Brackenmoor.Game.Tests.Menu;

/// <summary>Holds what the client believes against what the back end has kept.</summary>
static class SavedState
{
    /// <summary>Restarts the game, so it comes last in a test.</summary>
    public static void AssertAFreshLoginAgrees(this TestGame game)
    {
        var moment = game.Now;
        var believed = Describe(game.Player, moment);
        game.Restart();
        Assert.Equal(believed, Describe(game.Player, moment));
    }

    /// <summary>
    /// Cards, claimed chests and achievements are sorted, so that the order a login fills them in
    /// makes no difference. Villages and quests keep their order, since a village in another slot
    /// is a different state.
    /// </summary>
    static string[] Describe(PlayerData player, DateTime moment) =>
        [
            $"{player.Coins} coins, {player.Diamonds} gems, {player.Rank} cups, {player.villagePoins} points",
            $"{player.energy.GetCurrentEnergy(moment)} energy",
            $"bought: no ads {player.ads_removed}, starter {player.starter_pack_purchased}, bomber {player.bomber_pack_1_purchased}, bundle {player.bundle_1_purchased}",
            $"upgrading {player.upgradingCard.card}",
            .. player.ownedCards.Select(owned => $"{owned.Key}: {owned.Value}").Order(),
            .. player.villages.Select(village =>
                village is null
                    ? "empty"
                    : $"{village.name}, level {village.level}, {village.GetTotalAccumulatedCoins(moment)} coins, {village.income} an hour"
            ),
            $"league chests {string.Join(' ', player.league_bonus_claimed.Order())}",
            .. player
                .achievementData.Select(entry => $"{entry.Key}: {entry.Value.cur_val}, level {entry.Value.cur_level}")
                .Order(),
            .. Describe(ServiceLocator.playerDataManager.questData),
        ];

    static string[] Describe(QuestData log) =>
        [
            $"{log.questPoints} quest points since {log.lastQuestStartTime}, chests {string.Join(' ', log.claimedChests)}",
            .. log.quests.Select(quest =>
                $"{quest.id}: {quest.currentValue}/{quest.maxValue}, {quest.isStarted}, {quest.isCompleted}"
            ),
        ];
}
