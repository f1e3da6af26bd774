using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>Looks a value up in a ladder of thresholds.</summary>
static class Thresholds
{
    /// <summary>The index of the last threshold that the value reaches, or 0.</summary>
    public static int LastReached(ImmutableArray<int> thresholds, int value)
    {
        for (var i = thresholds.Length - 1; i > 0; i--)
            if (thresholds[i] <= value)
                return i;
        return 0;
    }
}
