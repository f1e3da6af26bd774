namespace Brackenmoor.Backend.Rules;

/// <summary>
/// The shape of a quest period. A grade picks a quest's target from its kind's values, and its reward.
/// </summary>
sealed record QuestTuning
{
    /// <summary>The grade of each of the period's quests, in the order in which they start.</summary>
    public required int[] Grades { get; init; }

    /// <summary>By grade.</summary>
    public required int[] Rewards { get; init; }

    /// <summary>Seconds from claiming a quest to the start of the next.</summary>
    public required int NextQuestDelay { get; init; }
}
