namespace Brackenmoor.Backend.Rivals;

/// <summary>
/// The other players of the world: ordinary accounts, whose villages are tended whenever someone looks.
/// </summary>
static class RivalPopulation
{
    /// <summary>How far the top league reaches beyond its threshold, as a share of that threshold.</summary>
    const double TopLeagueSpan = 0.3;

    /// <summary>A rival collects now and then, so a village is found this many percent full.</summary>
    static readonly Interval FillPercent = new(45, 100);

    public static void Create(World world)
    {
        var thresholds = world.Rules.Leagues.rank_required;
        var names = new HashSet<string>();
        for (var league = 0; league < thresholds.Length; league++)
        {
            var floor = thresholds[league];
            var ceiling = league + 1 < thresholds.Length ? thresholds[league + 1] : (int)(floor * (1 + TopLeagueSpan));
            for (var i = 0; i < world.Rules.Service.Rivals.PerLeague; i++)
            {
                var rival = Account.Open(world, world.Random.Between(floor, ceiling - 1));
                rival.IsRival = true;
                do rival.Nickname = RivalNames.Roll(world.Random);
                while (!names.Add(rival.Nickname));
                Resettle(world, rival, atLeast: 1);
                Recruit(world, rival, league);
                InventCareer(world, rival);
            }
        }
    }

    /// <summary>Founds villages until the rival has about as many as its rank allows.</summary>
    public static void Resettle(World world, Account rival, int atLeast)
    {
        var wanted = Math.Max(atLeast, world.Rules.Villages.VillageCountForRank(rival.Rank) - 1);
        while (rival.VillageCount < Math.Min(wanted, rival.Villages.Length))
            Found(world, rival, LevelFor(world, rival));
    }

    /// <summary>
    /// A village that the rival can lose and still have one, no higher than a level: founded if need be, and none if
    /// there is no room for it.
    /// </summary>
    public static Village? Spare(World world, Account rival, int highestLevel)
    {
        Resettle(world, rival, atLeast: 2);
        Village[] low = [.. rival.Villages.OfType<Village>().Where(village => village.Level <= highestLevel)];
        if (low.Length == 0 && rival.VillageCount < rival.Villages.Length)
            low = [Found(world, rival, Math.Min(LevelFor(world, rival), highestLevel))];
        return low.Length > 0 && rival.VillageCount > 1 ? world.Random.Pick(low) : null;
    }

    public static void Refill(World world, Village village)
    {
        village.Coins = (int)(
            (long)world.Rules.Villages.maxCoins[village.Level] * world.Random.Between(FillPercent) / 100
        );
        village.CoinTime = world.Now;
    }

    static int LevelFor(World world, Account rival) =>
        Math.Clamp(
            world.Rules.UsualVillageLevel(rival.Rank) + world.Random.Between(-1, 1),
            0,
            world.Rules.Villages.MaxLevel
        );

    static Village Found(World world, Account rival, int level) =>
        rival.Villages[Array.IndexOf(rival.Villages, null)] = Village.Found(world, level);

    static void Recruit(World world, Account rival, int league)
    {
        var (rules, random) = (world.Rules, world.Random);
        var heroes = random.Shuffled(rules.Cards.Values.Where(card => card.IsHero && card.League <= league));
        foreach (var hero in heroes.Take(rules.General.SquadSizeForRank(rival.Rank)))
        {
            var weapons = rules.WeaponsOf(hero.Id).Where((weapon, index) => index == 0 || weapon.League <= league);
            var weapon = random.Pick([.. weapons]);
            rival.Squad.Add(new(hero.Id, weapon.Id));
            foreach (var card in new[] { hero, weapon })
            {
                var level = card.MaxLevel * league / rules.Leagues.rank_required.Length + random.Between(-1, 1);
                rival.OwnedCards[card.Id] = new() { Level = Math.Clamp(level, 0, card.MaxLevel) };
            }
        }
    }

    // Totals that fit the rank: about as many raids as it takes to get there, with the loot of the levels on the way.
    static void InventCareer(World world, Account rival)
    {
        var (rules, random, career) = (world.Rules, world.Random, rival.Career);
        var coinsPerRaid =
            rules.Villages.maxCoins[rules.UsualVillageLevel(rival.Rank) / 2] * rules.Service.Raids.ChestShare * 2;
        career.Raids = 1 + random.Around(2.5 * rival.Rank / rules.Service.Raids.RankGain.Middle, spread: 0.4);
        career.ThreeStarRaids = random.Around(career.Raids * 0.4, spread: 0.4);
        career.OneStarRaids = random.Around(career.Raids * 0.12, spread: 0.5);
        career.Conquests = Math.Min(rival.VillageCount - 1 + random.Next(career.Raids / 40 + 1), career.ThreeStarRaids);
        career.CoinsRaided = random.Around(career.Raids * coinsPerRaid, spread: 0.3);
        career.HighestRank += random.Next(rival.Rank / 10 + 1);
    }
}
