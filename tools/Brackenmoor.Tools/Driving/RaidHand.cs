namespace Brackenmoor.Tools.Driving;

/// <summary>
/// How a scripted player plays a raid: how often it looks at the field, which troop it turns on, and whether it goes for
/// the loot. Either way it plays by taps on the screen alone.
/// </summary>
/// <param name="Name">As the tables call it.</param>
/// <param name="LookSeconds">Between two looks.</param>
/// <param name="Choice">Which troop is worth a tap.</param>
/// <param name="GathersLoot">Taps dropped loot for the squad to walk over, rather than picking up what lies in its way.</param>
public sealed record RaidHand(string Name, float LookSeconds, TroopChoice Choice, bool GathersLoot)
{
    /// <summary>Looks often, deals with near troops before any building, and picks the loot up.</summary>
    public static RaidHand Practised { get; } = new("practised", 0.8f, TroopChoice.Near, GathersLoot: true);

    /// <summary>
    /// Looks now and then, taps the nearest building, turns only on a troop that is hitting the squad, and leaves the
    /// loot to chance.
    /// </summary>
    public static RaidHand Newcomer { get; } = new("newcomer", 2.5f, TroopChoice.Striking, GathersLoot: false);
}

/// <summary>Which troop draws a player's tap away from the buildings.</summary>
public enum TroopChoice
{
    /// <summary>The nearest, if it is near the squad.</summary>
    Near,

    /// <summary>The nearest of those that have a hero within their reach.</summary>
    Striking,
}
