namespace Brackenmoor.Tools.Driving;

/// <summary>
/// How a scripted player plays a raid: which target it picks, how often it looks at the field, which troop it turns on,
/// and whether it goes for the loot. Either way it plays by taps on the screen alone.
/// </summary>
/// <param name="Name">As the tables call it.</param>
/// <param name="LookSeconds">Between two looks.</param>
/// <param name="Choice">Which troop is worth a tap.</param>
/// <param name="GathersLoot">Taps dropped loot for the squad to walk over, rather than picking up what lies in its way.</param>
/// <param name="Target">Which of the villages found it raids.</param>
public sealed record RaidHand(
    string Name,
    float LookSeconds,
    TroopChoice Choice,
    bool GathersLoot,
    TargetChoice Target = TargetChoice.Given
)
{
    /// <summary>Looks often, deals with near troops before any building, and picks the loot up.</summary>
    public static RaidHand Practised { get; } = new("practised", 0.8f, TroopChoice.Near, GathersLoot: true);

    /// <summary>
    /// Looks now and then, taps the nearest building, turns only on a troop that is hitting the squad, and leaves the
    /// loot to chance.
    /// </summary>
    public static RaidHand Newcomer { get; } = new("newcomer", 2.5f, TroopChoice.Striking, GathersLoot: false);

    /// <summary>A newcomer who looks at the field only now and then, and always raids the target with the most loot.</summary>
    public static RaidHand Slow { get; } =
        Newcomer with
        {
            Name = "slow",
            LookSeconds = 12,
            Target = TargetChoice.Richest,
        };

    /// <returns>The place in the list of villages found that this hand raids.</returns>
    /// <param name="given">The place it was sent to.</param>
    public int ChooseTarget(FoundVillageData[] found, int given) =>
        Target == TargetChoice.Richest ? found.Index().MaxBy(entry => entry.Item.loot).Index : given;
}

/// <summary>Which troop draws a player's tap away from the buildings.</summary>
public enum TroopChoice
{
    /// <summary>The nearest, if it is near the squad.</summary>
    Near,

    /// <summary>The nearest of those that have a hero within their reach.</summary>
    Striking,
}

/// <summary>Which of the villages found a player raids.</summary>
public enum TargetChoice
{
    /// <summary>The one it was sent to.</summary>
    Given,

    /// <summary>The one that announces the most loot; the first of those that announce as much.</summary>
    Richest,
}
