namespace Brackenmoor.Game.Platform;

/// <summary>Something that happened in play, with its named values.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Key, object Value)> Parameters)
{
    /// <summary>As in <c>CoinCollected Amount=120 Level=3</c>.</summary>
    public override string ToString() =>
        Name + string.Concat(Parameters.Select(pair => FormattableString.Invariant($" {pair.Key}={pair.Value}")));
}
