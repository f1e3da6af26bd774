using System.Diagnostics;
using System.Text.Json;

namespace Brackenmoor.Tools.Balance;

/// <summary>Plays trials side by side. A process holds one stage, so each worker is this program once more.</summary>
sealed class Workers(int count)
{
    public const string CommandName = "balance-worker";

    /// <summary>The trials in which a unit got stuck.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>A worker's life: a trial on each line that comes in, and its outcome on each that goes out.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line && JsonSerializer.Deserialize<Trial>(line) is { } trial)
            Console.WriteLine(JsonSerializer.Serialize(trial.Play()));
    }

    public (Trial Trial, Outcome Outcome)[] Play(IEnumerable<Trial> trials)
    {
        Trial[] all = [.. trials];
        var results = new (Trial Trial, Outcome Outcome)[all.Length];
        var taken = -1;
        Task.WaitAll(Enumerable.Range(0, count).Select(_ => Task.Run(Employ)));
        foreach (var (trial, outcome) in results)
            if (outcome.Stuck is not null)
                Faults.Add($"{outcome.Stuck} ({trial})");
        return results;

        void Employ()
        {
            using var worker = new Process();
            worker.StartInfo = new("dotnet", [typeof(Workers).Assembly.Location, CommandName])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            worker.Start();
            for (int i; (i = Interlocked.Increment(ref taken)) < all.Length; )
            {
                worker.StandardInput.WriteLine(JsonSerializer.Serialize(all[i]));
                var outcome = JsonSerializer.Deserialize<Outcome>(worker.StandardOutput.ReadLine() ?? "null");
                results[i] = (all[i], outcome ?? throw new InvalidOperationException($"A raid broke down: {all[i]}"));
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }
}
