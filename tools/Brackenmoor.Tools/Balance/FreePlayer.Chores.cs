/*
 * Collects what the menu has to give and spends it on the squad first. Each deed goes through
 * Call, which throws if the back end refuses and otherwise reads Account anew, so conditions must
 * hold before the call and later steps see its result. DoChores takes the income first, so that
 * upgrades and, last, the daily cards draw on it.
 */
using Brackenmoor.Backend.Cards;
using Brackenmoor.Backend.Quests;

namespace Brackenmoor.Tools.Balance;

// What the player does in the menu between two raids.
sealed partial class FreePlayer
{
    /// <summary>The kind of chest that gems are saved up for.</summary>
    const int FavouriteChest = 2;

    /// <summary>Anything that doesn't help the squad is bought only with this many times its price in hand.</summary>
    const int Thrift = 4;

    public int Upgrades => Account.OwnedCards.Values.Sum(card => card.Level);

    public int VillageLevels => Account.Villages.Sum(village => village?.Level ?? 0);

    public int Chests => Account.Achievements.GetValueOrDefault(Goals.OpenChests)?.Value ?? 0;

    public void DoChores()
    {
        TendVillages();
        ClaimQuests();
        ClaimAchievements();
        OpenChests();
        Upgrade();
        BuyDailyCards();
    }

    void TendVillages()
    {
        // Index comes before the sort so that each village keeps its slot number. The lowest level
        // goes first and gets the first claim on the shared village points; empty slots sort ahead
        // and are skipped.
        foreach (var (slot, village) in Account.Villages.Index().OrderBy(entry => entry.Item?.Level))
        {
            if (village is null)
                continue;
            // The gain is computed for world.Now, the same time that Call sends along.
            Call("CollectCoins", new { village_index = slot, expected_gain = village.CoinsAt(Rules, world.Now) });
            if (village.Level < Rules.Villages.MaxLevel && Account.VillagePoints >= Rules.Villages.cost[village.Level])
                Call("LevelUpVillage", new { village_index = slot });
        }
    }

    void ClaimQuests()
    {
        foreach (var (index, quest) in Account.Quests.Quests.Index())
            if (quest.IsActive(world) && quest.Value >= quest.Target)
                Call("ClaimQuestReward", new { quest_index = index });
        // Points are read again after the claims above. Chest 0 needs PointsPerChest, chest 2
        // three times that.
        for (var index = 0; index < Rules.Quests.chest_contents.Length; index++)
            if (
                Account.Quests.QuestPoints >= QuestFunctions.PointsPerChest * (index + 1)
                && !Account.Quests.ClaimedChests.Contains(index)
            )
                Call("ClaimQuestChest", new { chest_index = index });
    }

    void ClaimAchievements()
    {
        // One level is claimed per visit: with targets 10, 50 and 100, a value of 60 and level 1,
        // two targets are met and one claim follows.
        foreach (var (id, achievement) in Account.Achievements)
            if (Rules.Achievements.achievements[id].Count(target => achievement.Value >= target) > achievement.Level)
                Call("ClaimAchievementReward", new { ach_id = id });
    }

    void OpenChests()
    {
        if (!Account.DailyShop.CollectedFreeChest)
            Call("OpenChest", new { chest_rarity = 0 });
        if (Account.Gems >= Rules.Shop.chest_prices[FavouriteChest])
            Call("OpenChest", new { chest_rarity = FavouriteChest });
        // Covers leagues 1 up to the present one; in league 0 the range is empty.
        foreach (var league in Enumerable.Range(1, League).Except(Account.LeagueChestsClaimed))
            Call("OpenLeagueChest", new { league });
    }

    /// <summary>The squad's cards come first, and of those the weakest.</summary>
    void Upgrade()
    {
        // A running upgrade blocks a new one until it is due and collected.
        if (Account.Upgrade is { CardId: { } running } upgrade)
        {
            var card = Rules.Cards[running];
            if (!world.IsDue(upgrade.StartTime + card.Upgrades.timeRequired[LevelOf(card)]))
                return;
            Call(
                "CollectUpgradedCard",
                new
                {
                    cardID = running,
                    use_gems = false,
                    gem_offer = 0,
                }
            );
        }

        // Negating the strength reverses the order outside the squad: strengths 3 and 5 are taken
        // as 3, 5 within it and as 5, 3 outside.
        var next = Account
            .OwnedCards.Keys.Select(id => Rules.Cards[id])
            .Where(CanUpgrade)
            .OrderByDescending(card => IsInSquad(card.Id))
            .ThenBy(card => IsInSquad(card.Id) ? Strength(card) : -Strength(card))
            .FirstOrDefault();
        if (next is not null)
            Call("StartUpgradingCard", new { cardID = next.Id, card_type = next.IsHero ? "Character" : "Weapon" });
    }

    void BuyDailyCards()
    {
        // An owned card outside the squad is passed over; a new one must meet the Thrift margin.
        foreach (var (slot, offer) in Account.DailyShop.Offers.Index())
            if (
                !offer.IsPurchased
                && Rules.Shop.dailyShopRules.unlocks_at_league[slot] <= League
                && (IsInSquad(offer.CardId) || !Account.OwnedCards.ContainsKey(offer.CardId))
                && CanAfford(offer.CardId, offer.Price)
            )
                Call("PurchaseDailyCard", new { card_index = slot });
    }

    /// <summary>
    /// Takes owned cards only, since the lookups throw otherwise. The level cap is tested before
    /// the level serves as an index.
    /// </summary>
    bool CanUpgrade(CardKind card) =>
        LevelOf(card) < card.MaxLevel
        && Account.OwnedCards[card.Id].Amount >= card.Upgrades.cardsRequired[LevelOf(card)]
        && CanAfford(card.Id, card.Upgrades.coinsRequired[LevelOf(card)]);

    /// <summary>
    /// At a price of 100, a squad card needs 100 coins in hand, another card 400.
    /// </summary>
    bool CanAfford(string cardId, int coins) => Account.Coins >= coins * (IsInSquad(cardId) ? 1 : Thrift);

    /// <summary>
    /// Worked out from the present account, so the answer can change after a deed. A card being
    /// upgraded still counts.
    /// </summary>
    bool IsInSquad(string cardId) => BestSquad().Any(fighter => fighter.Hero == cardId || fighter.Weapon == cardId);
}
