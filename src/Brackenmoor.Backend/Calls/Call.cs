namespace Brackenmoor.Backend.Calls;

/// <summary>One call of a server function: who makes it, and with what.</summary>
sealed record Call(World World, Account Player, Arguments Args)
{
    /// <summary>
    /// How far the client's clock may be off before its calls are refused, which makes it log in again.
    /// </summary>
    const int MaxClockErrorSeconds = 120;

    public Rulebook Rules => World.Rules;

    /// <summary>The moment at which the client says it acted, believed only as far as the slack goes.</summary>
    public int ClientTime()
    {
        var error = (long)Args.Int("time_seconds") - World.Now;
        Refusal.Unless(Math.Abs(error) <= MaxClockErrorSeconds, "TIME_OUT_OF_RANGE");
        return World.Now + (int)Math.Clamp(error, -World.SlackSeconds, World.SlackSeconds);
    }

    /// <summary>A reply with the player's snapshot as it stands now.</summary>
    public Reply Snapshot() => new() { SyncData = Player.ToSyncData() };
}
