/*
 * Sells chests, daily cards, energy and coins, and hands out the free and league chests. A request
 * names its goods by an index into the rule arrays or the player's offers. Conditions are checked
 * first, then the price is paid, and the goods come last, so an exception on the way stops the
 * grant. The reply carries the parts of the account that the purchase touched.
 */
namespace Brackenmoor.Backend.Shop;

/// <summary>The server functions of the goods that cost coins, gems or nothing.</summary>
static class ShopFunctions
{
    const int FreeChest = 0;

    public static Reply OpenChest(Call call)
    {
        var (player, prices) = (call.Player, call.Rules.Shop.chest_prices);
        var kind = call.Args.Index("chest_rarity", prices.Length);
        // Kind 0 can be opened once per daily shop; the flag goes back to false when
        // DailyShop.Roll makes a new shop.
        if (kind == FreeChest)
        {
            Refusal.Unless(!player.DailyShop.CollectedFreeChest, "FREE_CHEST_ALREADY_COLLECTED");
            player.DailyShop.CollectedFreeChest = true;
        }
        // The free chest passes through here as well, at the price in entry 0.
        player.Pay(gems: prices[kind]);
        var chest = Grant.OpenChest(call.World, player, kind);
        return call.Snapshot() with
        {
            Data = chest,
            DailyShopData = player.DailyShop,
            AchievementData = player.Achievements,
        };
    }

    public static Reply OpenLeagueChest(Call call)
    {
        var (player, chests) = (call.Player, call.Rules.Leagues.one_time_reward_chests);
        var league = call.Args.Index("league", chests.Length);
        // League 0 is a valid index into the array but has no chest to claim.
        Refusal.Unless(league > 0, "LEAGUE_HAS_NO_CHEST");
        // Measured by the highest rank reached, so a player who has since dropped a league can
        // still claim its chest.
        Refusal.Unless(league <= call.Rules.BestLeague(player), "LEAGUE_NOT_REACHED");
        Refusal.Unless(!player.LeagueChestsClaimed.Contains(league), "ALREADY_CLAIMED");
        player.LeagueChestsClaimed.Add(league);
        var chest = Grant.OpenChest(call.World, player, chests[league]);
        return call.Snapshot() with { Data = chest, AchievementData = player.Achievements };
    }

    public static Reply PurchaseDailyCard(Call call)
    {
        var player = call.Player;
        // The slot indexes both the offers and unlocks_at_league, so that array needs an entry for
        // every slot the daily shop rolls.
        var slot = call.Args.Index("card_index", player.DailyShop.Offers.Length);
        var offer = player.DailyShop.Offers[slot];
        Refusal.Unless(
            call.Rules.Shop.dailyShopRules.unlocks_at_league[slot] <= call.Rules.BestLeague(player),
            "LEAGUE_NOT_REACHED"
        );
        Refusal.Unless(!offer.IsPurchased, "ALREADY_PURCHASED");
        // Paid before the offer is marked, so if Pay throws, the offer stays unsold.
        player.Pay(coins: offer.Price);
        offer.IsPurchased = true;
        Grant.Give(call.World, player, cards: new() { [offer.CardId] = offer.Amount });
        return call.Snapshot() with
        {
            OwnedCards = player.OwnedCards,
            DailyShopData = player.DailyShop,
            AchievementData = player.Achievements,
            QuestData = player.Quests,
        };
    }

    public static Reply RefreshDailyShop(Call call)
    {
        // Offers are renewed here only once a day has passed since the last roll; before that the
        // same ones return, with their purchased marks.
        DailyShop.RefreshIfDue(call.World, call.Player);
        return call.Snapshot() with { DailyShopData = call.Player.DailyShop };
    }

    public static Reply PurchaseEnergyPack(Call call)
    {
        var shop = call.Rules.Shop;
        var pack = call.Args.Index("energy_pack_index", shop.energy_pack_prices.Length);
        call.Player.Pay(gems: shop.energy_pack_prices[pack]);
        // The limit is Amounts.Max, not the maxEnergy that caps energy from ads, so bought energy
        // isn't held to that cap.
        Energy.Add(call.World, call.Player, shop.energy_pack_amounts[pack], limit: Amounts.Max);
        return call.Snapshot();
    }

    public static Reply PurchaseGoldPack(Call call)
    {
        var shop = call.Rules.Shop;
        var pack = call.Args.Index("gold_pack_index", shop.gold_pack_prices.Length);
        // Prices and amounts are parallel arrays: the index is checked against the prices, so the
        // amounts must be as many.
        call.Player.Pay(gems: shop.gold_pack_prices[pack]);
        call.Player.Earn(coins: shop.gold_pack_amounts[pack]);
        return call.Snapshot();
    }
}
