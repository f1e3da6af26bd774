namespace Brackenmoor.Tools.Monkeys;

/// <summary>How far some monkeys have come, together.</summary>
public sealed class MonkeyTally
{
    public long Actions { get; set; }

    /// <summary>With a fresh login.</summary>
    public int Comparisons { get; set; }

    public SortedSet<string> Screens { get; } = [];

    /// <summary>How often each server function was called.</summary>
    public SortedDictionary<string, int> Calls { get; } = [];

    /// <summary>
    /// By function and reason, with the way to the first. A refusal sends the player through the title screen, which is
    /// right when a rival or the clock got in between, and otherwise points to a check that the client lacks.
    /// </summary>
    public SortedDictionary<string, (int Count, string Trail)> Refusals { get; } = [];

    public void NoteRefusal(string kind, string trail) =>
        Refusals[kind] = Refusals.TryGetValue(kind, out var known) ? (known.Count + 1, known.Trail) : (1, trail);
}
