using System.Collections.Immutable;

namespace Brackenmoor.Contract.Rules;

/// <summary>The leagues and their rewards, by league index.</summary>
public sealed class LeagueRules
{
    /// <summary>Ascending.</summary>
    public ImmutableArray<int> rank_required { get; init; }

    /// <summary>The coins of the win bonus.</summary>
    public ImmutableArray<int> rewards_coin { get; init; }

    /// <summary>The cards of the win bonus, by rarity.</summary>
    public ImmutableArray<ImmutableArray<int>> rewards_card { get; init; }

    /// <summary>The kind of the chest for reaching the league.</summary>
    public ImmutableArray<int> one_time_reward_chests { get; init; }

    /// <summary>The inline sprites of the rarities.</summary>
    public static readonly ImmutableArray<string> cardSpriteNames =
    [
        "DeckWood",
        "DeckSilver",
        "DeckGold",
        "DeckDiamond",
    ];

    public int GetLeague(int rank) => Thresholds.LastReached(rank_required, rank);
}
