namespace Brackenmoor.Backend.Accounts;

/// <summary>Sums for balances and counters, which never go negative and never overflow.</summary>
static class Amounts
{
    /// <summary>Well below the largest int, because the client adds gains to a balance ahead of the reply.</summary>
    public const int Max = 999_999_999;

    public static int Add(int amount, int change) => (int)Math.Clamp((long)amount + change, 0, Max);
}
