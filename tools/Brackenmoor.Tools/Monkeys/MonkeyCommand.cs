/*
 * Plays a range of seeds one after another, each with a new Monkey, while one tally and one album
 * serve them all. Survives turns a MonkeyException into a failed seed, so the next seeds still get
 * their turn; other exceptions, such as one from the Monkey constructor, pass through it. The
 * report and the list of failed seeds follow at the end.
 */
using System.CommandLine;
using Brackenmoor.Backend.Calls;
using Brackenmoor.Tools.Shots;

namespace Brackenmoor.Tools.Monkeys;

/// <summary><c>monkey</c>: lets one <see cref="Monkey"/> after another loose, and reports what they broke and reached.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many to play.", DefaultValueFactory = _ => 20 };
        var actions = new Option<int>("--actions") { Description = "For each seed.", DefaultValueFactory = _ => 2000 };
        var trails = new Option<bool>("--refusals") { Description = "Print what led to each kind of refused call." };
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "Where to picture each failure." };
        var command = new Command("monkey", "Plays the game at random, and fails if it breaks.")
        {
            first,
            seeds,
            actions,
            trails,
            pictures,
        };
        command.SetAction(parsed =>
        {
            parsed.GetValue(pictures)?.Create();
            var (tally, album) = (new MonkeyTally(), new Album(parsed.GetValue(pictures)));
            // With --seed 5 --seeds 3 this plays 5, 6 and 7. ToList makes the lazy query run here,
            // and only once; without it the report would come before any play.
            var failed = Enumerable
                .Range(parsed.GetValue(first), parsed.GetValue(seeds))
                .Where(seed => !Survives(seed, parsed.GetValue(actions), tally, album))
                .ToList();
            Report(tally, parsed.GetValue(trails));
            Console.WriteLine($"Failed seeds: {ListOf(failed)}");
            return failed.Count == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Survives(int seed, int actions, MonkeyTally tally, Album album)
    {
        // Disposed only after the catch block, so the picture is taken while the failed game still
        // stands, but before the next monkey puts its own log sink in place.
        using var monkey = new Monkey(seed, tally);
        try
        {
            monkey.Play(actions);
            Console.WriteLine($"Seed {seed} passed.");
            return true;
        }
        catch (MonkeyException failure)
        {
            Console.WriteLine($"{failure.Message}\n{failure.InnerException}");
            album.Take($"seed-{seed}");
            return false;
        }
    }

    static void Report(MonkeyTally tally, bool withTrails)
    {
        foreach (var (kind, (count, trail)) in tally.Refusals)
            Console.WriteLine($"Refused {count} times: {kind}{(withTrails ? $", first in {trail}" : "")}");
        Console.WriteLine($"{tally.Actions} actions, {tally.Comparisons} comparisons with a fresh login.");
        Console.WriteLine($"Screens reached: {ListOf(tally.Screens)}");
        // Goes by the known functions rather than the tallied ones, so one that was never called
        // shows up with 0.
        var calls = ServerFunctions.All.Keys.Select(name => $"{name} {tally.Calls.GetValueOrDefault(name)}");
        Console.WriteLine($"Server functions called: {ListOf(calls)}");
    }

    static string ListOf<T>(IEnumerable<T> items) => string.Join(", ", items) is { Length: > 0 } list ? list : "none";
}
