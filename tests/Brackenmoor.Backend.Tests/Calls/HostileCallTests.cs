/*
 * Sends broken and random calls to the server functions, to check that bad input is refused and
 * that the account stays consistent. One test gives each function texts that are no usable
 * argument object. The other plays a long seeded run in which each step lets some time pass, picks
 * a function, sends what Argument builds and ends with AssertInvariants. A raid is picked as three
 * calls in a row, and the local battle carries the report that fits the latest attack from one
 * call to the next. The seed feeds both the service and the test's own random numbers.
 */
using System.Text.Json;
using Brackenmoor.Backend.Calls;

namespace Brackenmoor.Backend.Tests.Calls;

public class HostileCallTests
{
    const int Steps = 700;

    static readonly string[] Junk =
    [
        "null",
        "true",
        "-1",
        "1.5",
        "1e400",
        "2147483647",
        "-2147483648",
        "99999999999",
        "\"\"",
        "\"0\"",
        "\"\\ud800\"",
        "\"' OR 1=1 --\"",
        "[]",
        "[null]",
        "[[1]]",
        "{}",
        "{\"a\":1,\"a\":2}",
        "{\"\\ud800\":1}",
    ];

    static Rulebook Rules => TestService.Rules;

    [Fact]
    public void AMalformedArgumentIsRefusedByEveryFunction()
    {
        using var server = new TestService();

        // The loop below takes its names from this table, so the fixed count shows that none has
        // dropped out unnoticed. A function added on purpose needs a new number here.
        Assert.Equal(28, ServerFunctions.All.Count);
        // The argument is a proper object, so the unknown name alone causes the refusal.
        server.Refuses("UNKNOWN_FUNCTION", "GiveMeGems", "{}");
        foreach (var function in ServerFunctions.All.Keys)
        foreach (var argument in new[] { "", "{", "null", "[]", "7", "\ud800", new string('[', 5000) })
            server.Refuses("BAD_ARGUMENT", function, argument);
    }

    /// <summary>
    /// The wealth runs from nothing, where much is refused as too dear, to the largest amount
    /// allowed, where any further gain must stop at the limit instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 20_000)]
    [InlineData(3, Amounts.Max)]
    public void RandomCallsKeepTheInvariants(int seed, int wealth)
    {
        using var server = new TestService(seed);
        var random = new Random(seed);
        // "Raid" is no function but a mark for three calls in order, which single random picks
        // would seldom produce. With 28 functions and 4 marks it comes up in one step out of
        // eight.
        var functions = ServerFunctions.All.Keys.Concat(Enumerable.Repeat("Raid", 4)).ToArray();
        var battle = Battle.Rout;
        var accepted = new HashSet<string>();
        server.Edit(player => player.Earn(wealth, wealth));

        for (var step = 0; step < Steps; step++)
        {
            // About 14 restarts in 700 steps, each up to some 55 hours long, so that stored data
            // is reloaded and daily periods run out.
            if (random.Chance(0.02))
                server.Restart(secondsAway: random.Next(200_000));
            server.Pass(random.Next(120));

            var pick = random.Pick(functions);
            foreach (
                var function in pick == "Raid"
                    ? ["FindVillagesToAttack", "AttackVillage", "CompleteAttack"]
                    : new[] { pick }
            )
            {
                // The version is read before the call because a refused call must leave the stored
                // data untouched.
                var before = server.DataVersion;
                var reply = server.Send(function, Argument(server, random, battle));
                if (reply["error"] is not null)
                    Assert.Equal(before, server.DataVersion);
                else
                    accepted.Add(function);
                // Drops in a reply mean that an attack has just begun, so the report is built to
                // match it. It is kept for later steps as well, where a CompleteAttack picked
                // alone sends it out of turn.
                if (reply.Find("data.drops") is not null)
                    battle = random.Chance(0.8)
                        ? Battle.Flawless(reply.At("data")) with
                        {
                            Conquer = true,
                        }
                        : Battle.Rout;
            }
            AssertInvariants(server);
        }

        // A refusal is a normal answer to a bad call, but nothing sent here may lead to a log
        // entry.
        Assert.Empty(server.Log);
        // Without this the run would also pass if nearly everything were refused and the
        // invariants were hardly put to the test.
        Assert.True(accepted.Count >= 24, $"Only {accepted.Count} functions were ever accepted.");
    }

    // One object with plausible values for every function, a few of them replaced by junk or left out.
    static string Argument(TestService server, Random random, Battle battle)
    {
        // The battle report comes first and the other members are added to it. Values are held as
        // raw JSON text so that junk, such as an object with a repeated name, can replace them
        // unchanged at the end.
        var members = JsonSerializer
            .SerializeToElement(battle.ToArgument(server.Now))
            .EnumerateObject()
            .ToDictionary(member => member.Name, member => member.Value.GetRawText());
        void Set(string name, object value) => members[name] = JsonSerializer.Serialize(value);

        var player = server.Player;
        // Half the time the card being upgraded is chosen, if there is one, since a purely random
        // card would rarely let a collect call succeed.
        var card =
            player.Find("upgrading_card.cardID")?.ToString() is { } upgrading && random.Chance(0.5)
                ? upgrading
                : random.Pick([.. player.Members("owned_cards").Keys]);
        foreach (
            var index in "village_index selected_village_index chest_rarity league card_index energy_pack_index gold_pack_index quest_index chest_index".Split(
                ' '
            )
        )
            Set(index, random.Next(random.Chance(0.7) ? 3 : 13));
        Set("cardID", card);
        Set("card_type", CardIds.IsHero(card) ? "Character" : "Weapon");
        Set("use_gems", random.Chance(0.5));
        Set("gem_offer", random.Next(500));
        Set("expected_gain", random.Next(2000));
        // One time in ten the hero is paired with whatever card was drawn, which is often not a
        // weapon of that hero.
        Set("selected_squad", new[] { random.Chance(0.9) ? random.Pick(TestService.DefaultSquad) : $"Archer,{card}" });
        Set("ad_type", random.Chance(0.5) ? "bonus" : "energy");
        Set("ach_id", random.Pick([.. Rules.Achievements.achievements.Keys]));
        Set("gem_pack_name", "gems_1");
        Set("nickname", "TESTER");
        Set("token", "token");

        // Joined by hand because a serializer would not write the junk as it stands. A member is
        // left out with a chance of 2% and replaced with a chance of 6%, so about 92% arrive
        // intact (0.98 × 0.94).
        return $"{{{string.Join(',', members.Where(_ => !random.Chance(0.02)).Select(member => $"\"{member.Key}\":{(random.Chance(0.06) ? random.Pick(Junk) : member.Value)}"))}}}";
    }

    static void AssertInvariants(TestService server)
    {
        var player = server.Player;
        foreach (var balance in new[] { "coins", "diamonds", "rank", "village_points", "energy.lastEnergy" })
            Assert.InRange(player.Int(balance), 0, Amounts.Max);

        // Winning or losing a village must fill or empty a slot, never change the length of the
        // array, and a player must not lose the last village.
        Assert.Equal(Rules.Villages.SlotCount, player.At("villages").AsArray().Count);
        Assert.NotEmpty(player.Items("villages"));
        foreach (var village in player.Items("villages"))
            Assert.InRange(village.Int("coins"), 0, Rules.Villages.maxCoins[village.Int("level")]);

        var cards = player.Members("owned_cards");
        foreach (var (id, card) in cards)
        {
            Assert.InRange(card.Int("level"), 0, Rules.Cards[id].MaxLevel);
            Assert.InRange(card.Int("amount"), 0, Amounts.Max);
            // A hero must come with at least one of its weapons, and a weapon with its hero, since
            // a squad entry needs both.
            Assert.Contains(CardIds.IsHero(id) ? CardIds.WeaponsOf(id) : [CardIds.HeroOf(id)], cards.ContainsKey);
        }
        Assert.All(
            player.Members("achievement_data").Values,
            achievement => Assert.InRange(achievement.Int("cur_level"), 0, 5)
        );
        Assert.Distinct(player.Items("league_bonus_claimed").Select(league => (int)league));

        var log = server.Record(RecordKeys.QuestData);
        var quests = log.Items("quests");
        Assert.InRange(quests.Count(quest => quest.Bool("started") && !quest.Bool("completed")), 0, 3);
        // The points are added up again from the completed quests: rewards of 5 and 3 must give 8.
        // A reward counted twice or lost would show here.
        Assert.Equal(
            quests.Where(quest => quest.Bool("completed")).Sum(quest => quest.Int("reward")),
            log.Int("quest_points")
        );
        Assert.True(quests.Sum(quest => quest.Int("reward")) >= 30);
        Assert.Distinct(log.Items("claimed_chests").Select(chest => (int)chest));
    }
}
