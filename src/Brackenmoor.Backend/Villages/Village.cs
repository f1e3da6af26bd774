namespace Brackenmoor.Backend.Villages;

/// <summary>A village as it is saved. Where its structures stand follows from its seed and level.</summary>
sealed class Village
{
    public required string Name { get; set; }
    public int Seed { get; set; }
    public int Level { get; set; }

    /// <summary>The coins that it held at <see cref="CoinTime"/>.</summary>
    public int Coins { get; set; }
    public int CoinTime { get; set; }
    public Siege? Siege { get; set; }

    public static Village Found(World world, int level) =>
        new()
        {
            Name = VillageNames.Roll(world.Random),
            Seed = world.Random.Next(),
            Level = level,
            CoinTime = world.Now,
        };

    public int CoinsAt(Rulebook rules, int time) =>
        rules.Villages.CoinsAfter(Level, Coins, rules.Villages.tax[Level], (long)time - CoinTime);

    /// <summary>Turns the income so far into stored coins.</summary>
    public void Bank(Rulebook rules, int time)
    {
        Coins = CoinsAt(rules, time);
        CoinTime = time;
    }

    public SyncData.VillageSumData ToSumData() =>
        new()
        {
            coins = Coins,
            level = Level,
            coin_time = CoinTime,
            under_attack_data = Siege?.ToUnderAttackData(),
        };
}
