using Brackenmoor.Backend.Rules;
using Played = (Brackenmoor.Tools.Balance.Trial Trial, Brackenmoor.Tools.Balance.Outcome Outcome);

namespace Brackenmoor.Tools.Balance;

/// <summary>The tables that come of playing many raids.</summary>
/// <param name="raids">For each row of the first raids and the leagues.</param>
sealed class RaidTables(Workers workers, int raids, int firstSeed)
{
    const int FirstRaids = 3;

    /// <summary>The places in the list of villages found, which begins with the easiest.</summary>
    const int Easiest = 0;
    const int Median = Trial.Targets / 2;
    const int Hardest = Trial.Targets - 1;

    static readonly RaidHand[] Hands = [RaidHand.Practised, RaidHand.Newcomer, RaidHand.Slow];

    /// <summary>A squad is far below a league if it is the one expected this many leagues earlier.</summary>
    const int FarBelow = 4;

    /// <summary>Heroes and weapons are compared here, where five are fielded and neither side is sure to win.</summary>
    const int ProvingLeague = 8;

    /// <summary>A card's level plus its rarity, in those comparisons.</summary>
    const int ProvingStrength = 7;

    /// <summary>The comparisons take this many times the raids of a league.</summary>
    const int ProvingRounds = 8;

    readonly Rulebook rules = Rulebook.Load(AssetFolder.PathOf("rules"));

    public void PrintFirstRaids()
    {
        var start = rules.Service.NewAccount;
        Fighter[] squad = [.. start.Squad.Select(member => new Fighter(member.Weapon))];
        var played = PlayInEveryHand(
            Trials(FirstRaids * raids, i => (start.Rank + i / raids * rules.Service.Raids.RankGain.Middle, squad))
        );
        Table.Print(
            "The starting squad, with no upgrade",
            [
                $"raid|hand|{Columns}",
                .. Enumerable
                    .Range(0, FirstRaids)
                    .SelectMany(raid =>
                        Hands.Select(hand => $"{raid + 1}|{hand.Name}|{Cells(RowOf(played[hand], raid))}")
                    ),
            ]
        );
    }

    /// <returns>
    /// For each league, how the newcomer fares against its hardest and its median target, and then how the slow hand
    /// fares against the hardest, where that is also the richest.
    /// </returns>
    public string[] PrintLeagues(Road[] roads, int[] leagues)
    {
        var (expected, weak) = PlayLeagues(roads, leagues);
        Table.Print(
            $"Each league's targets, against the squads that the road brings there and those of {FarBelow} leagues before",
            [
                $"league|hand|{Columns}|far below",
                .. leagues.SelectMany(
                    (league, row) =>
                        Hands.Select(hand =>
                            $"{league}|{hand.Name}|{Cells(RowOf(expected[hand], row))}|{Won(WeakIn(weak[hand], league))}"
                        )
                ),
            ]
        );
        return
        [
            .. leagues.Select(
                (league, row) =>
                    $"{RaidHand.Newcomer.Name} league {league} "
                    + $"hardest {Won(Against(RowOf(expected[RaidHand.Newcomer], row), Hardest))} "
                    + $"median {Won(Against(RowOf(expected[RaidHand.Newcomer], row), Median))}"
            ),
            .. leagues.Select(
                (league, row) =>
                    $"{RaidHand.Slow.Name} league {league} "
                    + $"hardest {Won(Against(RowOf(expected[RaidHand.Slow], row), Hardest))}"
            ),
        ];
    }

    public void PrintCards()
    {
        var (random, rank) = (new Random(firstSeed), rules.Leagues.rank_required[ProvingLeague]);
        var heroes = CardIds.All.Where(CardIds.IsHero).ToArray();
        var played = workers.Play(
            Trials(ProvingRounds * raids, _ => (rank, RandomSquad()))
                .Select(trial => trial with { VillageLevel = rules.UsualVillageLevel(rank) })
        );
        var usualMargin = played.Average(raid => raid.Outcome.Margin);
        Table.Print(
            $"Random squads of equal stars in league {ProvingLeague}: won {played.Share(raid => raid.Outcome.Win)}. "
                + "Damage is against an even share.\nEdge is the squad's health left, in points above the mean. "
                + "Weapons show damage, edge and wins",
            ["hero|damage|edge|won with|survives|W0|W1|W2|W3", .. heroes.Select(Row)]
        );

        Fighter[] RandomSquad() =>
            [
                .. heroes
                    .OrderBy(_ => random.Next())
                    .Take(rules.General.SquadSizeForRank(rank))
                    .Select(hero => (hero, weapon: random.GetItems([.. CardIds.WeaponsOf(hero)], 1)[0]))
                    .Select(pair => new Fighter(pair.weapon, LevelOf(pair.hero), LevelOf(pair.weapon))),
            ];

        int LevelOf(string cardId) => ProvingStrength - rules.Cards[cardId].Rarity;

        string Row(string hero)
        {
            var all = With(fighter => fighter.Hero == hero);
            var weapons = CardIds.WeaponsOf(hero).Select(weapon => With(fighter => fighter.Weapon == weapon));
            return $"{hero}|{Damage(all, hero)}|{Edge(all)}|{Won(all)}|{all.Share(raid => raid.Survivors.Contains(hero))}|"
                + string.Join(
                    '|',
                    weapons.Select(outcomes => $"{Damage(outcomes, hero)} {Edge(outcomes)} {Won(outcomes)}")
                );
        }

        string Edge(Outcome[] outcomes) =>
            outcomes.Length == 0 ? "-" : $"{(outcomes.Average(raid => raid.Margin) - usualMargin) * 100:+0;-0;+0}";

        Outcome[] With(Func<Fighter, bool> member) =>
            [.. played.Where(raid => raid.Trial.Squad.Any(member)).Select(raid => raid.Outcome)];
    }

    static string Columns => "won|easiest|median|hardest|3 stars|seconds (least, median, most)|health left|timed out";

    static string Won(IEnumerable<Outcome> outcomes) => outcomes.Share(raid => raid.Win);

    static IEnumerable<Outcome> Against(Played[] played, int target) =>
        played.Where(raid => raid.Outcome.Target == target).Select(raid => raid.Outcome);

    static string Damage(Outcome[] outcomes, string hero) =>
        outcomes.Length == 0
            ? "-"
            : $"{outcomes.Average(raid => raid.Damage[hero] / raid.Damage.Values.Average()):0.00}";

    /// <summary>Seconds and health are those of the raids won.</summary>
    static string Cells(Played[] played)
    {
        var all = played.Select(raid => raid.Outcome).ToArray();
        var wins = all.Where(raid => raid.Win).OrderBy(raid => raid.Seconds).ToArray();
        var ofWins =
            wins.Length == 0
                ? "-|-"
                : $"{wins[0].Seconds:0} {wins[wins.Length / 2].Seconds:0} {wins[^1].Seconds:0}|{wins.Average(raid => raid.HealthLeft):0%}";
        return $"{Won(all)}|{Won(Against(played, Easiest))}|{Won(Against(played, Median))}|{Won(Against(played, Hardest))}"
            + $"|{all.Share(raid => raid.Stars == 3)}|{ofWins}|{all.Share(raid => raid.TimedOut)}";
    }

    /// <returns>By hand: the raids of the squads expected in each league, a row each, and those of the squads far below.</returns>
    (Dictionary<RaidHand, Played[]>, Dictionary<RaidHand, Played[]>) PlayLeagues(Road[] roads, int[] leagues)
    {
        var expected = PlayInEveryHand(leagues.SelectMany(league => Against(league, league, raids)));
        var weak = PlayInEveryHand(
            leagues
                .Where(league => league >= FarBelow)
                .SelectMany(league => Against(league, league - FarBelow, raids / 2))
        );
        return (expected, weak);

        IEnumerable<Trial> Against(int league, int squadLeague, int count) =>
            Trials(count, i => (At(i, league).Rank, At(i, squadLeague).Squad));

        Milestone At(int raid, int league) => roads[raid / Trial.Targets % roads.Length].Leagues[league];
    }

    Played[] RowOf(Played[] played, int row) => played[(row * raids)..((row + 1) * raids)];

    IEnumerable<Outcome> WeakIn(Played[] weak, int league) =>
        weak.Where(raid => rules.Leagues.GetLeague(raid.Trial.Rank) == league).Select(raid => raid.Outcome);

    /// <summary>Every trial once in each hand, with the same squad, village and luck.</summary>
    Dictionary<RaidHand, Played[]> PlayInEveryHand(IEnumerable<Trial> trials)
    {
        Trial[] all = [.. trials];
        var played = workers.Play(Hands.SelectMany(hand => all.Select(trial => trial with { Hand = hand })));
        return Hands.Select((hand, i) => (hand, played[(i * all.Length)..((i + 1) * all.Length)])).ToDictionary();
    }

    /// <summary>Each in a world of its own, against the easiest, the middle and the hardest target in turn.</summary>
    IEnumerable<Trial> Trials(int count, Func<int, (int Rank, Fighter[] Squad)> attacker)
    {
        for (var i = 0; i < count; i++)
        {
            var (rank, squad) = attacker(i);
            yield return new(rank, squad, firstSeed + i, i % Trial.Targets);
        }
    }
}
