namespace Brackenmoor.Contract.Raids;

/// <summary>How a raid is judged. The client shows it and the service holds the reported result to it.</summary>
public static class RaidOutcome
{
    public const int MaxStars = 3;

    /// <summary>Seconds beyond the battle's length after which a raid on a village is over for certain.</summary>
    public const int DefenceGraceSeconds = 35;

    /// <summary>The enemies are the troops and the boss.</summary>
    public static bool IsWin(bool allEnemiesDead, bool allHeroesDead) => allEnemiesDead && !allHeroesDead;

    /// <summary>The buildings include the towers, the chest and the boss building.</summary>
    public static int Stars(bool allTowersDestroyed, bool allEnemiesDead, bool allBuildingsDestroyed) =>
        (allTowersDestroyed ? 1 : 0) + (allEnemiesDead ? 1 : 0) + (allBuildingsDestroyed ? 1 : 0);

    /// <summary>Room for another village is judged at the rank before the raid's gain.</summary>
    public static bool IsConquest(bool win, int stars, bool canBeConquered, bool canOwnNewVillage) =>
        win && stars == MaxStars && canBeConquered && canOwnNewVillage;
}
