namespace Brackenmoor.Backend.Rules;

/// <summary>What a kind of defender drops: coins as a multiple of a plain troop's, and the chance of a card.</summary>
sealed record DropOdds(double CoinFactor, double CardChance);
