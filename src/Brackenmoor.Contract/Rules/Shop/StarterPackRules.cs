/*
 * Carries the starter pack's settings inside ShopRules; a number or flag left out of the JSON
 * reads as 0 or false.
 */
namespace Brackenmoor.Contract.Rules;

/// <summary>The offer to a new player.</summary>
public sealed class StarterPackRules
{
    public int coin_amount { get; init; }
    public int gem_amount { get; init; }
    public int chest_rarity { get; init; }
    public bool is_enabled { get; init; }
    public int show_after_plays { get; init; }
}
