namespace Brackenmoor.Backend.Raids;

/// <summary>How a raid went, by the client's account, once that has been held to what was possible.</summary>
/// <remarks>Its length is not judged: the battle can be paused, and run at twice the speed.</remarks>
sealed record RaidReport(
    bool Win,
    bool Conquer,
    int Stars,
    int Coins,
    int ChestCoins,
    int[] Cards,
    int Kills,
    int Destroyed,
    int Damage
)
{
    /// <summary>Damage includes overkill, so the defenders' health is no limit for it.</summary>
    const int MaxDamage = 1_000_000;

    /// <summary>A raid that was never reported: lost, with nothing to show for it.</summary>
    public static RaidReport Abandoned { get; } = new(false, false, 0, 0, 0, [], 0, 0, 0);

    public static RaidReport Read(Arguments args, RaidBounds bounds)
    {
        var (drops, deeds) = (args.Object("drops"), args.Object("achievement_data"));
        var report = new RaidReport(
            args.Bool("win"),
            args.Bool("conquer"),
            args.Index("stars_earned", RaidOutcome.MaxStars + 1),
            drops.Count("coins"),
            drops.Count("coins_from_chest"),
            drops.Array<int>("cards"),
            Math.Min(deeds.Count("kill_enemies"), bounds.Enemies),
            Math.Min(deeds.Count("destroy_structures"), bounds.Buildings),
            Math.Min(deeds.Count("deal_damage"), MaxDamage)
        );
        Refusal.Unless(report.LootFits(bounds), "MORE_LOOT_THAN_ROLLED");
        Refusal.Unless(report.ResultFits(bounds), "IMPOSSIBLE_RESULT");
        return report;
    }

    bool LootFits(RaidBounds bounds) =>
        ChestCoins <= Math.Min(Coins, bounds.ChestCoins)
        && Coins <= bounds.Coins
        && Cards.Length == bounds.Cards.Length
        && Cards.Zip(bounds.Cards).All(cards => cards.First >= 0 && cards.First <= cards.Second);

    bool ResultFits(RaidBounds bounds)
    {
        // The report does not say which buildings fell, so the towers get the benefit of the doubt.
        var allEnemiesDead = Kills == bounds.Enemies;
        var mostStars = RaidOutcome.Stars(Destroyed >= bounds.Towers, allEnemiesDead, Destroyed == bounds.Buildings);
        return Stars <= mostStars && (!Win || allEnemiesDead) && (!Conquer || (Win && Stars == RaidOutcome.MaxStars));
    }
}
