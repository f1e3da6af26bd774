namespace Brackenmoor.Contract.Rules;

/// <summary>The bundle of coins and gems that also removes ads.</summary>
public sealed class Bundle1Rules
{
    public int coin_amount { get; init; }
    public int gem_amount { get; init; }
    public bool is_enabled { get; init; }
}
