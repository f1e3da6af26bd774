/*
 * Ends the raid once, freezes its figures in a RaidResult and sends them to the back end.
 * CompleteAttack does the judging and the sending, and its reply callback updates the player and
 * the store, opens the win or the lose panel through ShowResult and logs the raid through Report.
 * All of them work from the frozen result and not from the live totals, which may still move while
 * time slows down.
 */
namespace Brackenmoor.Game.Battle;

// Judging the raid, reporting it, and taking in what the back end made of it.
public sealed partial class GamePlayInitializer
{
    /// <summary>Null until the game is over.</summary>
    public RaidResult? Result { get; private set; }

    /// <summary>Ends the raid as it stands. Only the first call acts.</summary>
    public void CompleteAttack()
    {
        // The squad's death is one way in here and the raid can end in others, so a later call
        // must not send the same raid twice.
        if (gameOver)
            return;
        gameOver = true;
        // The cards are copied into a new array, so loot picked up from here on can't change what
        // is sent and shown. Result is set before the request goes out, and so holds even if that
        // fails.
        var result = Result = new()
        {
            Enemies = new(totalEnemiesKilled, totalEnemyCount),
            Towers = new(totalWatchTowersDestroyed, totalWatchTowerCount),
            Buildings = new(totalBuildingsDestroyed, totalBuildingCount),
            SquadDied = isAllPlayersDead,
            Coins = totalCoinsCollected,
            CoinsFromChest = totalCoinsCollectedFromChest,
            Cards = [.. totalCardsCollected],
            Damage = damageDealEvents.Sum(entry => entry.damageAmount),
            Heroes = [.. Store.GetSquadMembers().OfType<CharacterCard>().Select(DamageOf)],
        };
        SlowToStandstill();
        BackendManager.CompleteAttack(
            result.Win,
            result.Stars,
            result.IsConquest(attackData.can_be_conquered, Player.canOwnNewVillage),
            result.Coins,
            result.Cards,
            result.CoinsFromChest,
            result.AchievementProgress,
            (reply, snapshot, achievements, quests) =>
            {
                // The rank must be in place before ShowResult, which works out the league bonus
                // from the player's current data.
                Player.villages = reply.villages;
                Player.Rank = reply.rank;
                Store.StoreProgress(achievements, quests);
                // The scene may be gone by the time the reply comes. Then only the panel is
                // skipped, while the history, the cards and the progress are still stored.
                if (Exists)
                    ShowResult(result, reply);
                Store.attackHistory.Insert(0, reply.attack_info);
                Player.SetAllOwnedCardsData(reply.owned_cards);
                Report(result, reply);
                Store.SyncData(snapshot);
            },
            error => TarvoDebug.LogError("Error on completing attack: " + error)
        );
    }

    /// <summary>
    /// A hero without a damage event gets 0 and still appears in the list. Damage in the result
    /// sums the events without looking at who dealt them.
    /// </summary>
    HeroDamage DamageOf(CharacterCard hero) =>
        new(hero, damageDealEvents.Where(entry => entry.characterID == hero.cardID).Sum(entry => entry.damageAmount));

    void ShowResult(RaidResult result, CompleteAttackData reply)
    {
        var bonus = LeagueBonus.OfPlayer();
        var summary = new ResultSummary
        {
            starsEarned = result.Stars,
            coinsRaided = result.Coins,
            cardsRaided = result.Cards,
            coinsBonus = bonus.Coins,
            cardsBonus = bonus.Cards,
            Enemies = result.Enemies,
            Towers = result.Towers,
            Buildings = result.Buildings,
            Heroes = result.Heroes,
        };
        // Whether the village was conquered is taken from the reply here. The result's own
        // IsConquest is only sent along with the request.
        if (result.Win)
            gameWinPanel.Init(
                summary,
                attackData.rank_gain,
                reply.conquer_result == "SUCCESS",
                reply.new_cards,
                bonus.League
            );
        else
            gameLosePanel.Init(summary, attackData.rank_lose, result.SquadDied, bonus.League);
    }

    void Report(RaidResult result, CompleteAttackData reply)
    {
        TarvoDebug.Log("CONQUER RESULT: " + reply.conquer_result);
        // Reads the cards by fixed index, so the result must hold at least four counts, from wood
        // at 0 to diamond at 3. The rank change is signed: a loss with a rank_lose of 12 is logged
        // as -12.
        Analytics.LogEvent(
            "AttackCompleted",
            ("AttackedVillageLevel", Level),
            ("Win", result.Win),
            ("StarsEarned", result.Stars),
            ("CoinsCollected", result.Coins),
            ("CardsCollectedWood", result.Cards[0]),
            ("CardsCollectedSilver", result.Cards[1]),
            ("CardsCollectedGold", result.Cards[2]),
            ("CardsCollectedDiamond", result.Cards[3]),
            ("ConquerResult", reply.conquer_result),
            ("RankChange", result.Win ? attackData.rank_gain : -attackData.rank_lose),
            ("Rank", reply.rank),
            ("Coins", reply.coins)
        );
    }
}
