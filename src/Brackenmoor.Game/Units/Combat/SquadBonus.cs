namespace Brackenmoor.Game.Units;

/// <summary>What a hero does for the whole squad by being in it.</summary>
static class SquadBonus
{
    /// <summary>The entry for its giver's level, or 0 when the giver is not in the squad.</summary>
    public static T Of<T>(string giver, IReadOnlyList<T> byLevel)
        where T : struct => Store.GetSquadMember(giver) is { } member ? byLevel[member.level] : default;
}
