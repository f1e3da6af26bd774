namespace Brackenmoor.Backend.Villages;

/// <summary>A rival's raid that is running against a player's village.</summary>
sealed record Siege(string AttackerId, string AttackerName, int StartTime, int EndTime)
{
    public VillageUnderAttackData ToUnderAttackData() => new() { attackerName = AttackerName, start_time = StartTime };
}
