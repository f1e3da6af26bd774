/*
 * Checks the real game rules for gaps and contradictions that would otherwise show only in play.
 * The constructor loads them into the Store, so tests can compare the raw rules with the cards and
 * structures built from them. Most tables are lists indexed by level, league or rarity, and their
 * length and order are checked by AssertRising, AssertLadder and AssertChests at the end of the
 * class. Changing the number of levels, leagues or rarities therefore means changing the rules and
 * the expected lengths here together.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brackenmoor.Game.Tests.Core;

namespace Brackenmoor.Game.Tests.Content;

/// <summary>What the client and the back end rely on in <c>assets/rules</c>.</summary>
public sealed class RulesContentTests : PlayerStateTest
{
    const int Rarities = Constants.cardRarityCount;
    const int Slots = 5;
    /// <summary>
    /// Lower limit for an attack range, which has to be greater than this.
    /// </summary>
    const float TwoBodyRadii = 0.8f;

    public RulesContentTests()
    {
        // The rules must be in place before Init, since the tests read the cards and structures
        // that the Store holds afterwards.
        Store.gameRules = Rules;
        Store.Init();
    }

    static GameRules Rules => TestRules.Real;
    static GeneralRules General => Rules.generalRules;
    static PlayerCharacterRules Heroes => Rules.playerCharacterRules;
    static PlayerWeaponRules Weapons => Rules.playerWeaponRules;

    /// <summary>
    /// Turns each card's and enemy's rule into JSON and walks its members, so a newly added number
    /// is checked without touching this test. One that is forgotten in the rules and stays 0 fails
    /// the range check.
    /// </summary>
    [Fact]
    public void EveryMemberOfEveryUnitIsAuthoredAndInRange()
    {
        var units = CardIds
            .All.Select(id => (id, node: (object)Rules.CardRule(id)))
            .Concat(EnemyIds.All.Select(id => (id, node: (object)Rules.enemyCharacterRules[id])));
        foreach (var (id, node) in units)
        foreach (var (name, member) in JsonSerializer.SerializeToNode(node, node.GetType())!.AsObject())
        {
            // These are no values per level, and a rarity of 0 is valid though the range check
            // would refuse it.
            if (name is "rarity" or "rankReq" or "weapons_owned")
                continue;
            // A single number is treated as a list of one. It is cloned because a JsonNode can
            // have only one parent and this one already belongs to the object.
            List<float> values = [.. (member as JsonArray ?? [member!.DeepClone()]).Select(value => (float)value!)];
            // Level 0 needs no upgrade, so nine upgrade steps call for ten values.
            if (member is JsonArray)
                Assert.True(
                    values.Count == Rules.UpgradeRule(id).cardsRequired.Length + 1,
                    $"{id}.{name} misses a level"
                );
            Assert.True(values.All(value => IsInRange(name, value)), $"{id}.{name} is out of range");
        }

        // The order of the arms matters: exact names come first, then parts of names, then the
        // general rule that a value is positive. Contains is case-sensitive, so
        // "squadBonusCooldownReductionPerc" must be a fraction between 0 and 1, while a name with
        // a small "reduction" would only have to be positive.
        static bool IsInRange(string name, float value) =>
            name switch
            {
                "passiveStructureDamageMult" or "passiveCriticDamage" or "criticalDamageMult" or "criticDamageMult" =>
                    value > 1,
                "accuracy" => value is > 0 and <= 10,
                "bleedDuration" or "bleedingDuration" or "poisonDuration" => value >= 0.5f,
                "attackRange" => value > TwoBodyRadii,
                _ when name == "slowAmount" || name.Contains("Reduction") || name.Contains("Chance") => value
                    is > 0
                        and < 1,
                _ => value > 0,
            };
    }

    [Fact]
    public void SpecialWeaponsAgreeWithThemselves()
    {
        var longbow = Weapons.archerW2Rules;
        foreach (var (level, damage) in longbow.damage.Index())
        {
            // The critical damage is stored next to the multiplier that explains it. The tolerance
            // leaves room for rounding: 45 * 1.5 = 67.5 may be stored as 67 or 68.
            Assert.Equal(damage * longbow.criticDamageMult[level], longbow.criticDamage[level], tolerance: 1);
            Assert.True(longbow.rangeForCritic[level] < longbow.attackRange[level]);
        }

        // The largest squad bonus gives the shortest cooldown. With a reduction of 0.2, a cooldown
        // of 10 shrinks to 8, and a mark has to end before that.
        var reduced = 1 - Heroes.swordManRules.squadBonusCooldownReductionPerc.Max();
        var marks = Weapons
            .swordManW1Rules.markDuration.Zip(Weapons.swordManW1Rules.cooldown)
            .Concat(Weapons.swordManW2Rules.markDuration.Zip(Weapons.swordManW2Rules.cooldown))
            .Concat(Weapons.swordManW3Rules.markDuration.Zip(Weapons.swordManW3Rules.cooldown));
        Assert.All(marks, mark => Assert.True(mark.First < mark.Second * reduced));

        // Distance from the building's centre to a corner one unit outside its footprint on both
        // axes. A footprint of 6 by 6 would give (4, 4), about 5.66. Ranged weapons must reach
        // farther than that from level 0 on.
        var farthestEdge = (Contract.Raids.Footprints.BossBuilding / 2 + Vector2.One).Length();
        string[] rangedHeroes = [CardIds.Archer, CardIds.BomberMan, CardIds.ThrowingAxeMan];
        Assert.All(
            rangedHeroes.SelectMany(CardIds.WeaponsOf),
            id => Assert.True(Weapons[id].attackRange[0] > farthestEdge)
        );
    }

    [Fact]
    public void EveryCardHasItsOwnTextsPicturesAndATidySheetAtEveryLevel()
    {
        // The Store must hold the cards in the order of CardIds.All, not just the same set.
        Assert.Equal(CardIds.All, Store.allCards.Select(card => card.cardID));
        Assert.Distinct(Store.allCards.Select(card => card.cardName));
        Assert.Distinct(Store.allCards.Select(card => card.infoText));
        foreach (var card in Store.allCards)
        {
            Assert.Same(Rules.CardRule(card.cardID), card.cardRuleBase);
            Assert.DoesNotContain(Sprite.Empty, card.artworks);
            // A rising value in a falling row has no sign, and a falling value in a rising row has two.
            for (var level = 0; level <= card.levelMax; level++)
                Assert.All(
                    card.GetAttributesVisualData(level).attributes,
                    row =>
                    {
                        // Accepts "12", "12.5%" and "0.75 sec", but no sign and no third decimal.
                        Assert.Matches(@"^\d+(\.\d\d?)?(%| sec)?$", row.valueTextData.text);
                        // An empty increase passes, and so does "+12"; "12" and "+-12" don't.
                        Assert.Matches(@"^([+-]\d.*)?$", row.valueTextData.increase);
                    }
                );
        }
    }

    [Fact]
    public void CardsUnlockInEveryLeagueAndNoWeaponBeforeItsHero()
    {
        foreach (var weapon in Store.weapons)
        {
            var hero = Hero(CardIds.HeroOf(weapon.cardID));
            Assert.Same(hero, weapon.ownerCharacter);
            // A weapon may unlock together with its hero or later, up to the last league.
            Assert.InRange(weapon.leagueRequired, hero.leagueRequired, Constants.leagueNames.Count - 1);
        }
        // The first weapon comes in the hero's own league, so a hero is not unlocked without one.
        Assert.All(Store.characters, hero => Assert.Equal(hero.leagueRequired, hero.weaponsOwned[0].leagueRequired));
        for (var league = 0; league < Constants.leagueNames.Count; league++)
            Assert.NotEmpty(General.leagueRules.GetUnlockingCards(league));
        // Counting distinct rarities shows that the first league already offers a card of each.
        Assert.Equal(Rarities, General.leagueRules.GetUnlockingCards(0).DistinctBy(card => card.rarity).Count());
    }

    [Fact]
    public void UpgradesReachTheLastStar()
    {
        Assert.Equal(Rarities, Rules.upgradeRules.Length);
        // Rows are indexed by rarity. Starting from level 0, it takes as many upgrades as the
        // number of the level where the last star begins, so each row needs exactly that many
        // steps.
        foreach (var (rarity, row) in Rules.upgradeRules.Index())
            AssertRising(
                StarTiers.FirstLevel(rarity, StarTiers.MaxStars),
                row.cardsRequired,
                row.coinsRequired,
                row.timeRequired
            );
    }

    [Fact]
    public void TheTutorialsFindWhatTheyShow()
    {
        // The ids are written out on purpose: a change of rarity in the rules must fail here,
        // before a tutorial points at the wrong card.
        string[] shown = ["ArcherW0", "AssassinW0", "ArcherW2"];
        Assert.Equal([0, 0, 1], shown.Select(id => Weapon(id).rarity));
        // The second weapon by rarity has to be this one, so another weapon of the same or a lower
        // rarity could displace it.
        Assert.Equal(Weapon("ArcherW1"), Hero("Archer").weaponsOwned.OrderBy(weapon => weapon.rarity).ElementAt(1));
        Assert.InRange(Rules.upgradeRules[0].timeRequired[0], 2, 5);
        Assert.True(Rules.buildingRules.quarterDaggerRule.enemyAmountToSpawn[0] >= 3);
        Assert.True(Rules.shopRules.starterPackRules.show_after_plays >= 1);
        Assert.True(Rules.shopRules.rateUsDialogShowAfterPlays >= 1);
    }

    [Fact]
    public void VillagesAndBuildingsCoverEveryLevel()
    {
        var (villages, buildings) = (Rules.villageRules, Rules.buildingRules);
        var (tower, boss) = (buildings.watchTowerArcherRule, buildings.bossBuildingRule);
        const int levels = 12;
        // Twelve levels have eleven steps between them, hence one cost fewer than levels.
        AssertRising(levels - 1, villages.cost);
        AssertRising(
            levels,
            villages.tax,
            villages.maxCoins,
            tower.hp,
            tower.enemyAmountOnTower,
            boss.hp,
            buildings.chestRule.hp
        );
        foreach (var quarter in EnemyIds.Kinds.Select(buildings.Quarter))
            AssertRising(levels, quarter.hp, quarter.enemyAmountToSpawn);

        Assert.Equal((levels, levels), (villages.villageSize.Length, boss.boss_to_spawn.Length));
        // Fences come in pieces of four.
        Assert.All(villages.villageSize, size => Assert.Equal((0, 0), (size.x % 4, size.y % 2)));
        Assert.All(boss.boss_to_spawn, id => Assert.Contains(id, EnemyIds.Kinds.Select(EnemyIds.Boss)));

        Assert.Equal(StructureIds.All, Store.allStructures.Select(structure => structure.id));
        Assert.Distinct(Store.allStructures.OfType<QuarterCard>().Select(quarter => quarter.weaponSign));
        var places = Store.allStructures.OfType<WatchTowerCard>().Single().enemyPositions;
        // The table of positions is indexed by the number of archers: a tower with three needs
        // places[3] to hold three positions.
        Assert.All(tower.enemyAmountOnTower, archers => Assert.Equal(archers, places[archers].Count));
    }

    [Fact]
    public void RankLaddersAscend()
    {
        // Six entries, of which the first three must be 0 and the other three positive and not
        // falling.
        AssertLadder(Slots + 1, freeSteps: 3, General.rankRequiredForSquadSize);
        AssertLadder(Slots + 1, freeSteps: 2, Rules.villageRules.rankRequiredForVillageCounts);

        var (leagues, count) = (General.leagueRules, Constants.leagueNames.Count);
        AssertLadder(count, freeSteps: 1, leagues.rank_required);
        AssertRising(count, leagues.rewards_coin);
        // Each league lists one card count per rarity.
        Assert.Equal(Enumerable.Repeat(Rarities, count), leagues.rewards_card.Select(cards => cards.Length));
        Assert.Equal(count, leagues.one_time_reward_chests.Length);
        Assert.All(leagues.one_time_reward_chests, kind => Assert.InRange(kind, 0, 3));
    }

    [Fact]
    public void TimesAndTheirPricesAreSound()
    {
        var document = JsonNode.Parse(TestRules.TitleData()["player_rules"])!;
        var ranges = document["gem_ranges"].Deserialize<ImmutableArray<int>>();
        var prices = document["gem_prices_for_ranges"].Deserialize<ImmutableArray<int>>();
        // Both lists have four entries, and the same index links a range to its price.
        AssertRising(4, ranges, prices);
        Assert.Equal(1, prices[0]);
        // A step in price is at least 1 and no larger than the step in its range. From range 60 to
        // 300, for example, the price may grow by 1 to 240. This also makes both lists strictly
        // rising, which AssertRising alone doesn't ask for.
        for (var i = 1; i < ranges.Length; i++)
            Assert.InRange(prices[i] - prices[i - 1], 1, ranges[i] - ranges[i - 1]);

        Assert.InRange(General.bossDuration, 1, General.gamePlayDuration / 2);
        Assert.All(
            [General.maxEnergy, General.coinDiamondRatio, General.bleedingDamagePerSec],
            value => Assert.True(value > 0)
        );
        Assert.All(
            [
                General.energyRefreshTime,
                General.energyAdRefreshTime,
                Rules.questRules.questResetTime,
                Rules.questRules.singleQuestResetTime,
            ],
            time => Assert.True(time > TimeSpan.Zero)
        );

        var status = JsonSerializer.Deserialize(
            AssetFolder.ReadText("rules/server_rules.json"),
            ServiceJson.Default.ServerRules
        );
        // The pattern also fails when the file yields null.
        Assert.True(status is { version: > 0, under_maintenance: false });
    }

    [Fact]
    public void TheShopAndTheRewardsAreComplete()
    {
        var shop = Rules.shopRules;
        // The first chest costs nothing, the other three have rising prices.
        AssertLadder(4, freeSteps: 1, shop.chest_prices);
        AssertChests(4, shop.chest_contents, shop.drop_rates);
        AssertChests(3, Rules.questRules.chest_contents, Rules.questRules.drop_rates);
        // The price list's own length is passed, so this compares it with the amounts; an empty
        // list would fail at values[0].
        AssertRising(shop.energy_pack_prices.Length, shop.energy_pack_prices, shop.energy_pack_amounts);
        AssertRising(shop.gold_pack_prices.Length, shop.gold_pack_prices, shop.gold_pack_amounts);
        Assert.All(shop.gem_packs_that_removes_ads, id => Assert.Contains(id, shop.gem_pack_amounts));
        Assert.All(
            shop.dailyShopRules.unlocks_at_league,
            league => Assert.InRange(league, 0, Constants.leagueNames.Count - 1)
        );

        var achievements = Rules.achievementRules;
        AssertRising(5, [achievements.goldRewards, achievements.gemRewards, .. achievements.achievements.Values]);
        // Leagues count from 0, so a goal equal to their number could not be reached.
        Assert.True(achievements.achievements["reach_league"].Max() < Constants.leagueNames.Count);
    }

    /// <summary>
    /// Rising here means not falling: 5, 5, 7 passes and 5, 4, 7 fails. As the first value is
    /// positive, the later ones are too.
    /// </summary>
    static void AssertRising(int length, params ImmutableArray<int>[] arrays) =>
        Assert.All(
            arrays,
            values =>
            {
                Assert.Equal(length, values.Length);
                Assert.True(values[0] > 0);
                Assert.Equal(values.Order(), values);
            }
        );

    /// <summary>
    /// Checks a list that opens with freeSteps zeros and goes on with positive, rising values. With
    /// a length of 4 and one free step, 0, 10, 20, 30 passes.
    /// </summary>
    static void AssertLadder(int length, int freeSteps, ImmutableArray<int> steps)
    {
        Assert.All(steps[..freeSteps], step => Assert.Equal(0, step));
        AssertRising(length - freeSteps, steps[freeSteps..]);
    }

    static void AssertChests(
        int count,
        ImmutableArray<ShopRules.ChestContents> chests,
        ImmutableArray<ImmutableArray<float>> dropRates
    )
    {
        // From one chest to the next, neither the cards nor the lower end of the coins may fall.
        AssertRising(
            count,
            [.. chests.Select(chest => chest.card_amount)],
            [.. chests.Select(chest => chest.coin_amount[0])]
        );
        // Each coin amount is a pair, positive and with the lower end first.
        AssertRising(2, [.. chests.Select(chest => chest.coin_amount)]);
        Assert.Equal(Enumerable.Repeat(Rarities, count), dropRates.Select(rates => rates.Length));
        // The rates of a chest are shares of one whole; four decimals allow for the inexact sum of
        // floats.
        Assert.All(dropRates, rates => Assert.Equal(1, rates.Sum(), precision: 4));
    }
}
