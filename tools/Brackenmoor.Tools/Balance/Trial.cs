namespace Brackenmoor.Tools.Balance;

/// <summary>One raid to be played: a squad of some rank against a village that the back end finds for it.</summary>
/// <param name="Seed">Of the world, so the same trial always goes the same way.</param>
/// <param name="Target">The place in the list of villages found, which begins with the easiest, unless the hand picks its own.</param>
public sealed record Trial(int Rank, Fighter[] Squad, int Seed, int Target)
{
    public const int Targets = 3;

    /// <summary>In place of the level that the village was found with.</summary>
    public int? VillageLevel { get; init; }

    /// <summary>Who plays the raid.</summary>
    public RaidHand Hand { get; init; } = RaidHand.Practised;

    public Outcome Play()
    {
        using var game = new TestGame(Seed);
        game.CreateAccount(account =>
        {
            account.Rank = Rank;
            account.SetSquad([.. Squad.Select(fighter => fighter.Weapon)]);
            foreach (var fighter in Squad)
            {
                account.SetCard(fighter.Hero, fighter.HeroLevel);
                account.SetCard(fighter.Weapon, fighter.WeaponLevel);
            }
        });
        game.LogIn();
        var target = Target;
        game.StartRaid(choose: found =>
        {
            target = Hand.ChooseTarget(found, Target);
            if (VillageLevel is { } level)
                game.ChangeAccount(account => account.SetTargetLevel(target, level));
            return target;
        });
        return Outcome.OfPlaying(game, target, Hand);
    }

    public override string ToString() =>
        $"{Hand.Name}, rank {Rank}, seed {Seed}, target {Target}, "
        + string.Join(' ', Squad.Select(fighter => $"{fighter.Weapon}:{fighter.HeroLevel}/{fighter.WeaponLevel}"));
}
