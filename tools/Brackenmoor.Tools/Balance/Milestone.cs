namespace Brackenmoor.Tools.Balance;

/// <summary>What a player has at some point of the <see cref="Road"/>.</summary>
sealed record Milestone(double Days, int Raids, int Rank, Fighter[] Squad, int Cards, int Coins, double VillageLevel)
{
    public static Milestone Of(FreePlayer player) =>
        new(
            player.Age.TotalDays,
            player.Account.Career.Raids,
            player.Account.Rank,
            player.BestSquad(),
            player.Account.OwnedCards.Count,
            player.Account.Coins,
            (double)player.VillageLevels / player.Account.VillageCount
        );
}
