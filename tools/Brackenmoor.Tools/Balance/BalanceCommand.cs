/*
 * Defines the command line of the balance report and runs the chosen tables in a fixed order.
 * Create declares the options and hands their parsed values to Run, which shares one Workers
 * object among the raid tables. CreateWorker adds a hidden command that leads to Workers.Serve,
 * the side of the processes that play the raids. Faults collected by the workers decide the exit
 * code.
 */
using System.CommandLine;

namespace Brackenmoor.Tools.Balance;

/// <summary><c>balance</c>: plays the real game with scripted players, a practised one, a newcomer and a slow hand, and prints how the rules data holds up.</summary>
static class BalanceCommand
{
    /// <summary>Players who walk the road; the league table fields their squads in turn.</summary>
    const int Roads = 4;

    /// <summary>
    /// Seeds for which the first sitting is played, counted up from the chosen seed.
    /// </summary>
    const int Sittings = 2;

    enum Topic
    {
        Start,
        Sitting,
        Road,
        Leagues,
        Cards,
    }

    public static Command Create()
    {
        var only = new Option<Topic[]>("--only")
        {
            Description = "The tables to print.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Topic>(),
        };
        var leagues = new Option<int[]>("--leagues")
        {
            Description = "The rows of the league table, from 0.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Enumerable.Range(0, Constants.leagueNames.Count)],
        };
        // The allowed values are compared as text, so the row numbers are written out as "0", "1"
        // and so on.
        leagues.AcceptOnlyFromAmong([.. Constants.leagueNames.Select((_, league) => $"{league}")]);
        var raids = Count("--raids", "Raids for each row of a table.", 24);
        var workers = Count("--workers", "Processes that play raids.", Environment.ProcessorCount);
        var seed = Count("--seed", "Another seed gives other villages and other luck.", 1);
        var command = new Command("balance", "Plays raids and the economy, and prints tables. Use Release.")
        {
            only,
            leagues,
            raids,
            workers,
            seed,
        };
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(only),
                parsed.GetRequiredValue(leagues),
                new(parsed.GetValue(workers)),
                parsed.GetValue(raids),
                parsed.GetValue(seed)
            )
        );
        return command;
    }

    public static Command CreateWorker()
    {
        var command = new Command(Workers.CommandName) { Hidden = true };
        command.SetAction(_ => Workers.Serve());
        return command;
    }

    static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Only a readable number below 1 is refused here. Text that is no number is left to
            // the parser's own error, and a default has no token to check.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    static int Run(Topic[] topics, int[] leagues, Workers workers, int raids, int seed)
    {
        var tables = new RaidTables(workers, raids, seed);
        // Walked on first use and then kept, so the road and league tables show the same players,
        // and a run without either skips the work. Seed 1 gives roads 1 to 4.
        var roads = new Lazy<Road[]>(() => [.. Enumerable.Range(seed, Roads).Select(Road.Walk)]);
        // The order of the tables is set here; the order or repetition of names after --only has
        // no effect.
        if (topics.Contains(Topic.Start))
            tables.PrintFirstRaids();
        if (topics.Contains(Topic.Sitting))
            FirstSitting.Print(Enumerable.Range(seed, Sittings));
        if (topics.Contains(Topic.Road))
            Road.Print(roads.Value);
        string[] summary = topics.Contains(Topic.Leagues) ? tables.PrintLeagues(roads.Value, leagues) : [];
        if (topics.Contains(Topic.Cards))
            tables.PrintCards();
        // The league summary is held back until the other tables are out, so that it stands at the
        // end.
        Array.ForEach(summary, Console.WriteLine);
        // Read after the last table, as any of them may add faults. They go to the error stream,
        // which keeps the printed tables apart, and a single one makes the exit code 1.
        workers.Faults.ForEach(Console.Error.WriteLine);
        return workers.Faults.Count == 0 ? 0 : 1;
    }
}
