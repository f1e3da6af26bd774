using System.Diagnostics.CodeAnalysis;

namespace Brackenmoor.Backend.Calls;

/// <summary>Ends a server function with an <c>error</c> reply and undoes whatever it has changed so far.</summary>
sealed class Refusal(string reason) : Exception(reason)
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}
