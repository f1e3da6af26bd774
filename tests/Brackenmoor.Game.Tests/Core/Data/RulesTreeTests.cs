/*
 * Checks how the rules are parsed from their documents and what the formulas on them return.
 * TestRules.With builds a rules tree with chosen entries replaced, so the numbers in a test fully
 * decide its result. Most tests question that tree directly; the one on weapons hands it to the
 * store and runs Init, because there the catalogue's cards are under test.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Tests.Core;

/// <summary>Reading the rules, and the formulas on them.</summary>
public sealed class RulesTreeTests : PlayerStateTest
{
    /// <summary>
    /// Prices are interpolated between the range ends and rounded to the nearest gem: 1800 seconds
    /// cost 1 + 19 * 1740 / 3540 = 10.3, so 10. Past the last range its slope goes on, which gives
    /// 1135.9, so 1136, for 700000 seconds. Less than a second is free.
    /// </summary>
    [Theory]
    [InlineData(20, 0.9, 0)]
    [InlineData(20, 60, 1)]
    [InlineData(20, 61, 1)]
    [InlineData(20, 1800, 10)]
    [InlineData(20, 3600, 20)]
    [InlineData(20, 7200, 30)]
    [InlineData(20, 86400, 260)]
    [InlineData(20, 700000, 1136)]
    [InlineData(1, 1800, 1)]
    public void WaitingHasAPriceInGems(int priceOfAnHour, double seconds, int gems)
    {
        var rules = TestRules.With(
            ("player_rules.gem_ranges", "[60, 3600, 86400, 604800]"),
            ("player_rules.gem_prices_for_ranges", $"[1, {priceOfAnHour}, 260, 1000]")
        );

        Assert.Equal(gems, rules.generalRules.TimeToGems(TimeSpan.FromSeconds(seconds)));
    }

    /// <summary>
    /// 500 * 0.01 is exactly 5, while 500 * 0.013 = 6.5 becomes 7.
    /// </summary>
    [Theory]
    [InlineData("0.01", 5)]
    [InlineData("0.013", 7)]
    public void MissingCoinsAreRoundedUpToGems(string ratio, int gems) =>
        Assert.Equal(gems, TestRules.With(("player_rules.coin_diamond_ratio", ratio)).generalRules.CoinsToGems(500));

    /// <summary>
    /// The result is the last index whose required rank is reached: rank 100 meets index 2 of the
    /// squad list but only index 1 of the village list. Below the first entry, squad size and
    /// league stop at 0, while the village count becomes -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(99, 1, 1, 0)]
    [InlineData(100, 2, 1, 1)]
    [InlineData(5000, 4, 3, 2)]
    public void RankDecidesSquadVillagesAndLeague(int rank, int heroes, int villages, int league)
    {
        var rules = TestRules.With(
            ("player_rules.character_count_rank_req", "[0, 0, 100, 300, 800]"),
            ("village_rules.rank_req_vill_count", "[0, 0, 200, 600]"),
            ("player_rules.league_rules.rank_required", "[0, 100, 300]")
        );

        Assert.Equal(heroes, rules.generalRules.SquadSizeForRank(rank));
        Assert.Equal(villages, rules.villageRules.VillageCountForRank(rank));
        Assert.Equal(league, rules.generalRules.leagueRules.GetLeague(rank));
    }

    [Fact]
    public void ALeaguesBonusLeavesOutWhatIsZero()
    {
        var leagues = TestRules
            .With(
                ("player_rules.league_rules.rewards_coin", "[1500, 0]"),
                ("player_rules.league_rules.rewards_card", "[[2, 0, 1, 0], [0]]")
            )
            .generalRules.leagueRules;

        // The four card counts are matched to deck icons by position, so the zeros in second and
        // fourth place drop out without shifting the others. The entries end in a space, the last
        // one included.
        Assert.Equal(
            "1,500<sprite name=Coin> 2<sprite name=DeckWood> 1<sprite name=DeckGold> ",
            leagues.GetBonusAsString(0)
        );
        Assert.Equal("", leagues.GetBonusAsString(1));
    }

    [Fact]
    public void NewRulesGiveAHeroTheKnownWeaponsInCatalogueOrder()
    {
        Store.gameRules = TestRules.With(
            (
                "player_character_rules.SwordMan.weapons_owned",
                """["SwordManW2", "Spoon", "SwordManW0", "SwordManW2"]"""
            ),
            ("player_character_rules.Archer.weapons_owned", null),
            ("shop_rules.gem_packs_that_removes_ads", null)
        );
        // The rules were replaced after the base class had logged in, so Init has to run again
        // before the heroes' weapons are read.
        Store.Init();

        // The unknown name and the repeated one are dropped, and the order of the rules gives way
        // to that of the catalogue.
        Assert.Equal([Weapon("SwordManW0"), Weapon("SwordManW2")], Hero("SwordMan").weaponsOwned);
        Assert.Null(Weapon("SwordManW1").ownerCharacter);
        Assert.Null(Hero("Archer").characterRuleBase.weaponsOwned);
        // A list given as null reads as empty here, whereas a hero's weaponsOwned stays null, so
        // callers must expect both.
        Assert.Empty(Store.gameRules.shopRules.gem_packs_that_removes_ads);
    }

    [Fact]
    public void AMissingOrUnreadableDocumentGivesNoTree()
    {
        var titleData = TestRules.TitleData();
        titleData.Remove("quest_rules");
        Assert.Throws<KeyNotFoundException>(() => new GameRules(titleData));

        // The text is valid JSON but holds no tree, so it is refused with a different exception
        // from a missing document.
        titleData["quest_rules"] = "null";
        Assert.Throws<JsonException>(() => new GameRules(titleData));
    }
}
