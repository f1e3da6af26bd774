namespace Brackenmoor.Backend.Raids;

/// <summary>The loot of one raid, rolled beforehand: one drop for every troop and building of the village.</summary>
/// <remarks>The same target always holds the same coins, so the search can announce them.</remarks>
sealed class Loot
{
    const double CoinSpread = 0.3;

    readonly Rulebook rules;
    readonly RaidTuning tuning;
    readonly CardPool pool;
    readonly Random random;
    readonly int level;

    public Loot(World world, Account player, Target target)
    {
        rules = world.Rules;
        tuning = rules.Service.Raids;
        pool = new(world, player);
        random = new(target.LootSeed);
        level = target.Village.Level;
        Bounds = new() { ChestCoins = target.Village.Coins };
        foreach (var plot in VillageLayout.Generate(rules, target.Village.Seed, level))
            Stock(plot);
    }

    /// <summary>By structure id, and by enemy id for the troops and the boss.</summary>
    public Dictionary<string, List<Drop>> Drops { get; } = [];

    /// <summary>By quarter id: how many troops of each such quarter are gold ones.</summary>
    public Dictionary<string, int> GoldTroops { get; } = [];
    public RaidBounds Bounds { get; }

    void Stock(Plot plot)
    {
        if (plot.Kind == PlotKind.Scenery)
            return;
        Bounds.Buildings++;
        Bounds.Towers += plot.Kind == PlotKind.WatchTower ? 1 : 0;
        if (plot.Kind == PlotKind.Chest)
            Add(plot.Id, Bounds.ChestCoins, tuning.ChestCardChance);
        else
            Add(plot.Id, tuning.Building);

        if (plot.Kind == PlotKind.BossBuilding)
            AddEnemy(rules.Structures.bossBuildingRule.boss_to_spawn[level], tuning.Boss);
        if (StructureIds.TroopKindOf(plot.Id) is { } troop)
            AddTroops(plot.Id, troop);
    }

    void AddTroops(string quarterId, EnemyType troop)
    {
        var count = rules.Structures.Quarter(troop).enemyAmountToSpawn[level];
        if (!GoldTroops.TryGetValue(quarterId, out var gold))
            GoldTroops[quarterId] = gold = Enumerable.Range(0, count).Count(_ => random.Chance(tuning.GoldTroopChance));
        for (var i = 0; i < count; i++)
            AddEnemy(
                i < gold ? EnemyIds.Gold(troop) : EnemyIds.Troop(troop),
                i < gold ? tuning.GoldTroop : tuning.Troop
            );
    }

    void AddEnemy(string id, DropOdds odds)
    {
        Bounds.Enemies++;
        Add(id, odds);
    }

    void Add(string id, DropOdds odds) =>
        Add(
            id,
            random.Around(rules.Service.VillageLevels[level].TroopCoins * odds.CoinFactor, CoinSpread),
            odds.CardChance
        );

    void Add(string id, int coins, double cardChance)
    {
        var card = random.Chance(cardChance) ? pool.Attainable(random.Weighted(tuning.CardRarities)) : Drop.NoCard;
        Drops.TryAdd(id, []);
        Drops[id].Add(new(coins, card));
        Bounds.Coins += coins;
        if (card != Drop.NoCard)
            Bounds.Cards[card]++;
    }
}
