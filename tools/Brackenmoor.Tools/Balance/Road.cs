namespace Brackenmoor.Tools.Balance;

/// <summary>
/// A free player's way to the top league and every card: two sittings a day, each until the energy is spent. The raids
/// are reported rather than fought; the league table shows whether these squads really win as often.
/// </summary>
sealed class Road
{
    const double WinRate = 0.75;

    /// <summary>The top league has no end, so its middle is taken to lie this far in.</summary>
    const int TopLeagueMiddle = 300;

    static readonly TimeSpan RaidAndMenu = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(30);
    static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(11.5);
    static readonly TimeSpan Patience = TimeSpan.FromDays(120);

    /// <summary>Halfway through each league.</summary>
    public List<Milestone> Leagues { get; } = [];

    public Milestone? EveryCard { get; private set; }

    public static Road Walk(int seed)
    {
        using var player = new FreePlayer(seed);
        var (road, luck, floors) = (new Road(), new Random(seed), player.Rules.Leagues.rank_required);
        int[] middles = [.. floors.Zip(floors[1..], (low, high) => (low + high) / 2), floors[^1] + TopLeagueMiddle];
        while (road.Leagues.Count < middles.Length || road.EveryCard is null)
        {
            if (player.Age > Patience)
                throw new TimeoutException($"No end of the road in sight: {Milestone.Of(player)}");
            player.DoChores();
            for (var end = player.Age + LongestSitting; player.Energy > 0 && player.Age < end; )
            {
                player.Report(luck.Next(Trial.Targets), win: luck.NextDouble() < WinRate, RaidAndMenu);
                player.DoChores();
                if (road.Leagues.Count < middles.Length && player.Account.Rank >= middles[road.Leagues.Count])
                    road.Leagues.Add(Milestone.Of(player));
                if (player.Account.OwnedCards.Count == player.Rules.Cards.Count)
                    road.EveryCard ??= Milestone.Of(player);
            }
            player.StayAway(BetweenSittings);
        }
        return road;
    }

    public static void Print(Road[] roads) =>
        Table.Print(
            $"The road without purchases or ads (mean of {roads.Length} players, halfway through each league)",
            [
                "league|day|raids|rank|heroes|hero level|weapon level|cards owned|coins|village level",
                .. roads[0]
                    .Leagues.Select((_, league) => Row($"{league}", [.. roads.Select(road => road.Leagues[league])])),
                Row("every card", [.. roads.Select(road => road.EveryCard).OfType<Milestone>()]),
            ]
        );

    static string Row(string name, Milestone[] at)
    {
        var fighters = at.SelectMany(one => one.Squad).ToArray();
        return $"{name}|{at.Average(one => one.Days) + 1:0.0}|{at.Average(one => one.Raids):0}|{at.Average(one => one.Rank):0}"
            + $"|{at.Average(one => one.Squad.Length):0.#}|{fighters.Average(one => one.HeroLevel):0.0}"
            + $"|{fighters.Average(one => one.WeaponLevel):0.0}|{at.Average(one => one.Cards):0}"
            + $"|{at.Average(one => one.Coins):0}|{at.Average(one => one.VillageLevel):0.0}";
    }
}
