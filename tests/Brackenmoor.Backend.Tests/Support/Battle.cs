/*
 * Works out what a faultless raid on a village earns and writes a raid's result as a request
 * argument. Flawless lists the buildings and the enemies they spawn from the attack reply and the
 * rules, requires the reply's drops to match that list, and totals them. ToArgument then gives the
 * record the member names that the request carries, with the time passed in by the caller.
 */
namespace Brackenmoor.Backend.Tests.Support;

/// <summary>A battle's result, as the client would report it.</summary>
sealed record Battle(bool Win, int Stars, int Coins, int ChestCoins, int[] Cards, int Kills, int Destroyed)
{
    /// <summary>
    /// Cards holds one count for each rarity from 0 to 3, so even a lost raid reports four numbers.
    /// </summary>
    public static Battle Rout { get; } = new(false, 0, 0, 0, [0, 0, 0, 0], 0, 0);

    public bool Conquer { get; init; }
    public int Damage { get; init; } = 5000;

    /// <summary>
    /// Sets the battle up as the client does, checks that the drops come out even, and picks them all up.
    /// </summary>
    public static Battle Flawless(JsonNode attack)
    {
        var (structures, level) = (TestService.Rules.Structures, attack.Int("village.level"));
        var buildings = new List<string>();
        var enemies = new List<string>();
        foreach (
            var (id, points) in attack.Members("village.perm_str").Where(kind => kind.Key is not ("Tree" or "Rock"))
        )
        foreach (var _ in points.Items())
        {
            buildings.Add(id);
            if (id == StructureIds.BossBuilding)
                enemies.Add(structures.bossBuildingRule.boss_to_spawn[level]);
            if (StructureIds.TroopKindOf(id) is not { } troop)
                continue;
            // Gold troops take the place of plain ones: with 5 to spawn and 2 gold, the list gets
            // 2 gold and 3 plain. More gold than the level spawns makes the count negative, and
            // Repeat throws.
            var gold = attack.Int($"gold_troops.{id}");
            enemies.AddRange(Enumerable.Repeat(EnemyIds.Gold(troop), gold));
            enemies.AddRange(
                Enumerable.Repeat(EnemyIds.Troop(troop), structures.Quarter(troop).enemyAmountToSpawn[level] - gold)
            );
        }

        var drops = attack
            .Members("drops")
            .SelectMany(kind => kind.Value.Items().Select(drop => (Id: kind.Key, Drop: drop)))
            .ToArray();
        // Sorting both sides makes order irrelevant, while a missing, extra or repeated drop still
        // fails.
        Assert.Equal(buildings.Concat(enemies).Order(), drops.Select(entry => entry.Id).Order());
        // The chest is itself a kind of drop, so ChestCoins is a part of Coins and not an addition
        // to it.
        return new(
            Win: true,
            Stars: 3,
            drops.Sum(entry => entry.Drop.Int("coins")),
            attack.Int("drops.chest.0.coins"),
            [.. Enumerable.Range(0, 4).Select(rarity => drops.Count(entry => entry.Drop.Int("card") == rarity))],
            enemies.Count,
            buildings.Count
        );
    }

    public object ToArgument(int now) =>
        new
        {
            win = Win,
            conquer = Conquer,
            stars_earned = Stars,
            drops = new
            {
                coins = Coins,
                cards = Cards,
                coins_from_chest = ChestCoins,
            },
            achievement_data = new
            {
                kill_enemies = Kills,
                destroy_structures = Destroyed,
                deal_damage = Damage,
            },
            time_seconds = now,
        };
}
