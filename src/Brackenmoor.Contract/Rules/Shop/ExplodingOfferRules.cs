namespace Brackenmoor.Contract.Rules;

/// <summary>The offer of the bomber and the best bomb.</summary>
public sealed class ExplodingOfferRules
{
    /// <summary>Copies of BomberMan.</summary>
    public int bomber_card_amount { get; init; }

    /// <summary>Copies of BomberManW3.</summary>
    public int bomb_card_amount { get; init; }
    public bool is_enabled { get; init; }
}
