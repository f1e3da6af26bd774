namespace Brackenmoor.Game.Battle;

/// <summary>What every result panel shows, whoever won.</summary>
public sealed record ResultSummary
{
    public required int starsEarned { get; init; }
    public required int coinsRaided { get; init; }

    /// <summary>By rarity, like <see cref="cardsBonus"/>.</summary>
    public required int[] cardsRaided { get; init; }
    public required int coinsBonus { get; init; }
    public required int[] cardsBonus { get; init; }
    public required Tally Enemies { get; init; }
    public required Tally Towers { get; init; }
    public required Tally Buildings { get; init; }

    /// <summary>Empty for a battle that keeps no tally.</summary>
    public IReadOnlyList<HeroDamage> Heroes { get; init; } = [];
}
