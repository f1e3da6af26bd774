namespace Brackenmoor.Backend.Rules;

/// <summary>
/// What a player starts with. It includes what the first battle shows as won, which is never reported.
/// </summary>
sealed record NewAccountRules
{
    public required int Rank { get; init; }
    public required int Coins { get; init; }
    public required int Gems { get; init; }
    public required int VillagePoints { get; init; }

    /// <summary>The share of its capacity that the first village holds, for the tour to collect.</summary>
    public required double VillageFill { get; init; }

    /// <summary>Copies by card id.</summary>
    public required Dictionary<string, int> Cards { get; init; }
    public required SquadMember[] Squad { get; init; }
}
