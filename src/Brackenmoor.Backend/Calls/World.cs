namespace Brackenmoor.Backend.Calls;

/// <summary>Everything that one transaction works with. <paramref name="Now"/> is in seconds since 1970.</summary>
sealed record World(Rulebook Rules, AccountStore Accounts, int Now, Random Random)
{
    /// <summary>
    /// Times travel as whole seconds, so the client may find a thing due a moment before the service does.
    /// </summary>
    public const int SlackSeconds = 2;

    public bool IsDue(long time) => time <= (long)Now + SlackSeconds;
}
