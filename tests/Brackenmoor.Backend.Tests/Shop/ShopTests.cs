/*
 * Tests what the shop's calls charge, grant and refuse, judged by their replies and by the stored
 * player. A test usually sets a balance through server.Edit, checks the refusal, then buys and
 * compares the result with the tables in Shop, so the expected amounts follow the rules. Daily
 * limits and cooldowns are reached by moving the clock with server.Pass and server.Restart. The
 * constructor empties the purse first, so a balance seen later comes from the test itself.
 */
namespace Brackenmoor.Backend.Tests.Shop;

public class ShopTests : ServiceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts without coins or gems,
    /// and "not enough" refusals need no further set-up.
    /// </summary>
    public ShopTests() => server.Edit(player => (player.Coins, player.Gems) = (0, 0));

    static ShopRules Shop => Rules.Shop;

    [Fact]
    public void TheFreeChestAndTheOffersComeOnceADay()
    {
        var opened = server.Call("OpenChest", new { chest_rarity = 0 });
        opened.HasMembers("data", "daily_shop_data", "achievement_data", "sync_data");
        server.Restart(secondsAway: Day - 3);

        // Short of a full day, a restart must leave the offers just as they were when the chest
        // was opened.
        Assert.True(
            JsonNode.DeepEquals(opened.At("daily_shop_data"), server.Call("RefreshDailyShop").At("daily_shop_data"))
        );
        server.Refuses("FREE_CHEST_ALREADY_COLLECTED", "OpenChest", new { chest_rarity = 0 });

        server.Pass(1);
        // The new day is counted from the moment of this refresh, not from a fixed hour.
        Assert.Equal(server.Now, server.Call("RefreshDailyShop").Int("daily_shop_data.last_reset_time"));
        server.Call("OpenChest", new { chest_rarity = 0 });
        server.Restart(secondsAway: Day);
        server.Call("OpenChest", new { chest_rarity = 0 });
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 11)]
    public void AChestHoldsWhatItsPopUpPromisesFromTheLeaguesReached(int kind, int league)
    {
        var contents = Shop.chest_contents[kind];
        // One gem short must be refused. The exact price set next must be accepted and leave 0
        // gems.
        server.Edit(player => player.Gems = Shop.chest_prices[kind] - 1);
        server.Refuses("NOT_ENOUGH_GEMS", "OpenChest", new { chest_rarity = kind });
        server.Edit(player =>
            (player.Gems, player.Career.HighestRank) = (Shop.chest_prices[kind], Rules.Leagues.rank_required[league])
        );
        // Taken before the chest is opened, since the reply alone can't tell a new hero from one
        // already owned.
        var before = server.Player.Members("owned_cards");

        var reply = server.Call("OpenChest", new { chest_rarity = kind });

        reply.At("data").HasMembers("new_cards", "owned_cards", "new_coins");
        // A hero not owned before comes on top of the promised amount. If the chest promises 20
        // cards and two new heroes turn up, the sum must be 22.
        var newHeroes = reply.Members("data.new_cards").Keys.Count(id => CardIds.IsHero(id) && !before.ContainsKey(id));
        Assert.Equal(contents.card_amount + newHeroes, reply.Sum("data.new_cards"));
        // The bound follows HighestRank, the one rank set above, so cards from a league beyond the
        // best one reached must not appear.
        Assert.All(reply.Members("data.new_cards").Keys, id => Assert.InRange(Rules.Cards[id].League, 0, league));
        Assert.InRange(reply.Int("data.new_coins"), contents.coin_amount[0], contents.coin_amount[1]);
        Assert.Equal((reply.Int("data.new_coins"), 0), (reply.Int("sync_data.coins"), reply.Int("sync_data.diamonds")));
    }

    [Fact]
    public void ALeaguesChestOpensOnceItIsReached()
    {
        // Reaches league 1 and no further, so league 0 is refused for having no chest and league 2
        // for being out of reach.
        server.Edit(player => player.ChangeRank(Rules.Leagues.rank_required[1]));
        server.Refuses("LEAGUE_HAS_NO_CHEST", "OpenLeagueChest", new { league = 0 });
        server.Refuses("LEAGUE_NOT_REACHED", "OpenLeagueChest", new { league = 2 });

        var reply = server.Call("OpenLeagueChest", new { league = 1 });

        reply.HasMembers("data", "achievement_data", "sync_data");
        // At least the promised amount rather than exactly that, because new heroes add to the
        // sum.
        Assert.True(
            reply.Sum("data.new_cards") >= Shop.chest_contents[Rules.Leagues.one_time_reward_chests[1]].card_amount
        );
        Assert.Equal("[1]", server.Player.At("league_bonus_claimed").ToJsonString());
        server.Refuses("ALREADY_CLAIMED", "OpenLeagueChest", new { league = 1 });
    }

    [Fact]
    public void ADailyCardIsSoldOnceInAnOpenSlot()
    {
        var offers = server.Record(RecordKeys.DailyShopData).Items("daily_shop_cards");
        // The same path is used in the player's data and in the reply, since both hold
        // owned_cards.
        var copies = $"owned_cards.{offers[0].Text("cardID")}.amount";
        // A card that isn't owned yet has no such node, and that counts as 0 copies.
        var before = (int?)server.Player.Find(copies) ?? 0;
        Assert.Equal(Shop.dailyShopRules.unlocks_at_league.Length, offers.Length);
        server.Refuses("NOT_ENOUGH_COINS", "PurchaseDailyCard", new { card_index = 0 });
        server.Edit(player => player.Coins = 100_000);
        // Coins are plentiful by now, so the last slot is refused for its league alone.
        server.Refuses("LEAGUE_NOT_REACHED", "PurchaseDailyCard", new { card_index = offers.Length - 1 });

        var reply = server.Call("PurchaseDailyCard", new { card_index = 0 });

        reply.HasMembers("owned_cards", "daily_shop_data", "achievement_data", "quest_data", "sync_data");
        Assert.Equal(
            (100_000 - offers[0].Int("price"), before + offers[0].Int("amount")),
            (reply.Int("sync_data.coins"), reply.Int(copies))
        );
        Assert.True(reply.Bool("daily_shop_data.daily_shop_cards.0.is_purchased"));
        server.Refuses("ALREADY_PURCHASED", "PurchaseDailyCard", new { card_index = 0 });
    }

    [Fact]
    public void PacksTradeGemsForCoinsAndForEnergyBeyondTheMaximum()
    {
        // Exactly the price of both packs, so both purchases go through and the refusals at the
        // end meet an empty purse.
        server.Edit(player => player.Gems = Shop.gold_pack_prices[1] + Shop.energy_pack_prices[1]);

        server.Call("PurchaseGoldPack", new { gold_pack_index = 1 });
        var sync = server.Call("PurchaseEnergyPack", new { energy_pack_index = 1 }).At("sync_data");

        Assert.Equal((0, Shop.gold_pack_amounts[1]), (sync.Int("diamonds"), sync.Int("coins")));
        // The energy is full at the start, and a bought pack goes on top of the maximum, unlike
        // the advert's reward.
        Assert.Equal(Rules.General.maxEnergy + Shop.energy_pack_amounts[1], sync.Int("energy.lastEnergy"));
        server.Refuses("NOT_ENOUGH_GEMS", "PurchaseGoldPack", new { gold_pack_index = 0 });
        server.Refuses("NOT_ENOUGH_GEMS", "PurchaseEnergyPack", new { energy_pack_index = 0 });
    }

    [Fact]
    public void TheEnergyAdHasACooldownAndFillsNoFurtherThanTheMaximum()
    {
        var ad = new { ad_type = "energy" };
        // From 0, the balance after the advert is the reward itself.
        server.Edit(player => player.Energy.lastEnergy = 0);

        Assert.Equal(Rules.Service.EnergyPerAd, server.Call("AdWatched", ad).Int("sync_data.energy.lastEnergy"));
        Assert.Equal(server.Now, server.Player.Int("last_energy_ad_watch_time"));
        server.Pass(Rules.General.energyAdRefreshTime.TotalSeconds - 3);
        server.Refuses("AD_NOT_READY", "AdWatched", ad);
        server.Pass(Day);
        // The advert is ready again after a day, but its reward has to stop at maxEnergy.
        Assert.Equal(Rules.General.maxEnergy, server.Call("AdWatched", ad).Int("sync_data.energy.lastEnergy"));
        server.Refuses("UNKNOWN_AD_TYPE", "AdWatched", new { ad_type = "gems" });
    }

    [Fact]
    public void EveryGemPackIsInTheCatalogAndTheListedOnesRemoveAds()
    {
        string[] products =
        [
            .. Shop.gem_pack_amounts.Keys,
            ProductIds.StarterPack,
            ProductIds.BomberPack,
            ProductIds.Bundle1,
        ];
        // Both lists are sorted, so their order doesn't matter, but a missing, extra or doubled
        // product fails.
        Assert.Equal(products.Order(), TestService.Done(server.Service.GetCatalog()).Select(item => item.Id).Order());
        foreach (var (pack, gems) in Shop.gem_pack_amounts)
        {
            // Reset for each pack, or the gems and the advert flag of one would carry over to the
            // next.
            server.Edit(player => (player.Gems, player.AdsRemoved) = (0, false));
            Assert.Equal(gems, server.Call("OpenGemBundle", new { gem_pack_name = pack }).Int("data.new_gems"));
            Assert.Equal(
                (gems, Shop.gem_packs_that_removes_ads.Contains(pack)),
                (server.Player.Int("diamonds"), server.Player.Bool("ads_removed"))
            );
        }
        server.Refuses("UNKNOWN_PRODUCT", "OpenGemBundle", new { gem_pack_name = "somegems" });
    }

    [Fact]
    public void TheOneTimeOffersGrantWhatTheyShow()
    {
        var (starter, bomber, bundle) = (Shop.starterPackRules, Shop.explodingOfferRules, Shop.bundle1Rules);

        var pack = server.Call("OpenStarterPackBundle", "{}").At("data");
        Assert.Equal((starter.coin_amount, starter.gem_amount), (pack.Int("new_coins"), pack.Int("new_gems")));
        var cards = server.Call("OpenExplodingOfferBundle", "{}").At("data.owned_cards");
        Assert.Equal(
            (bomber.bomber_card_amount, bomber.bomb_card_amount),
            (cards.Int("BomberMan.amount"), cards.Int("BomberManW3.amount"))
        );
        Assert.Null(cards["BomberManW0"]);
        // Checked before the bundle is opened, because the bundle does remove the adverts and the
        // two offers before it must not.
        Assert.False(server.Player.Bool("ads_removed"));
        var goods = server.Call("OpenBundle1", "{}").At("data");
        Assert.Equal((bundle.coin_amount, bundle.gem_amount), (goods.Int("new_coins"), goods.Int("new_gems")));

        // The starter pack also opens a chest, whose coins are reported apart in chest_data. With
        // 100 from the chest, 500 from the pack and 1000 from the bundle, the purse must hold
        // 1600.
        Assert.Equal(
            pack.Int("chest_data.new_coins") + starter.coin_amount + bundle.coin_amount,
            server.Player.Int("coins")
        );
        Assert.Equal(starter.gem_amount + bundle.gem_amount, server.Player.Int("diamonds"));
        Assert.True(server.Player.Bool("ads_removed"));
    }

    [Theory]
    [InlineData("OpenStarterPackBundle", "starter_pack_purchased")]
    [InlineData("OpenExplodingOfferBundle", "bomber_pack_1_purchased")]
    [InlineData("OpenBundle1", "bundle_1_purchased")]
    public void AOneTimeOfferAskedForAgainNeitherFailsNorPays(string function, string flag)
    {
        server.Call(function, "{}");
        // Taken after the first purchase. Comparing the whole player later catches a second
        // payment wherever it might land.
        var once = server.Player;

        server.Call(function, "{}");

        Assert.True(once.Bool(flag));
        Assert.True(JsonNode.DeepEquals(once, server.Player));
    }
}
