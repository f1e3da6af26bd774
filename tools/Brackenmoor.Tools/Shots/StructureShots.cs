/*
 * Lays buildings out in troop yards and pictures them whole, falling, shooting and spilling loot.
 * Each helper sets up its own yard, plays it for a set time and takes its pictures. The strips add
 * their columns from right to left with a little play between, so one still picture shows several
 * ages of the same event. Fell brings down the buildings meant as ruins.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>
/// Every structure at every tier, whole and ruined; frame strips of a fall and of a shot; loot and off-screen arrows; the
/// heaps that a chest spills, and its ruin.
/// </summary>
static class StructureShots
{
    public static void Take(Album album)
    {
        TakeTiers(album);
        TakeFalls(album);
        TakeShots(album);
        TakeLoot(album);
        TakeChestHeaps(album);
        TakeChestPile(album);
    }

    static void TakeTiers(Album album)
    {
        using var yard = new TroopYard(halfHeight: 18);
        // Each tier is shown by one level and one row: tier 0 by level 1 at height 11.3, tier 1 by
        // level 4 at 2.6, tier 2 by level 7 at -6.1.
        var tiers = Enumerable
            .Range(0, StructureCard.Tiers)
            .Select(tier => (tier, 3 * tier + 1, 11.3f - 8.7f * tier))
            .ToList();

        // The ruins come first, or their chests' alarms would empty the other quarters.
        foreach (var (tier, level, y) in tiers)
        foreach (var ruin in Row(level, new(8.5f, y), (EnemyType)tier))
            Fell(ruin);
        // The whole buildings fill the left half. Their quarters take the enemy kind two further
        // on than the ruins in the same row, so a row shows two kinds.
        foreach (var (tier, level, y) in tiers)
        {
            // Odd tiers are marked as targeted, so the picture has buildings both with and without
            // the mark.
            foreach (var building in Row(level, new(-27.8f, y), (EnemyType)(tier + 2)))
                if (tier % 2 == 1)
                    building.OnTargeted();
            TroopYard.Card(StructureIds.Tree).Place(level, new(-2.5f, y));
            TroopYard.Card(StructureIds.Rock).Place(level, new(0.3f, y));
            TroopYard.Card(StructureIds.Tree).Place(level, new(3, y));
        }
        yard.Play(2.5f);
        // The troops go after the play and just before the picture, so that they do not stand in
        // front of the buildings.
        yard.Troops.ForEach(troop => troop.Node.Destroy());
        album.Take("structures-tiers");

        // Places four buildings from left to right, starting at the given point. The sign of
        // left.X tells the halves apart: a whole chest at level 4 holds 480 coins, a chest to be
        // ruined holds none.
        Building[] Row(int level, Vector2 left, EnemyType kind) =>
            [
                yard.AddQuarter(level, left, kind: kind, gold: 1),
                yard.AddBossBuilding(level, left + new Vector2(8, 0)),
                yard.AddTower(level, left + new Vector2(15.5f, 0)),
                yard.AddChest(level, left + new Vector2(20.5f, 0), new() { coins = left.X < 0 ? 120 * level : 0 }),
            ];
    }

    // Each row: a hit, then the fall as time runs to the right.
    static void TakeFalls(Album album)
    {
        using var yard = new TroopYard(halfHeight: 17);
        // A column's age is its own play plus that of the columns after it: column 5 is 0.98
        // seconds old in the picture, column 4 0.58, column 3 0.33 and column 2 0.18. The zero
        // after column 1 gives the first moment of the fall and the plain hit in column 0 the same
        // age, 0.08.
        foreach (var (column, thenPlay) in new[] { (5, 0.4f), (4, 0.25f), (3, 0.15f), (2, 0.1f), (1, 0), (0, 0.08f) })
        {
            var x = 10 * column - 25;
            Building[] buildings =
            [
                yard.AddQuarter(1, new(x, 11), new() { coins = 9 }),
                yard.AddTower(10, new(x, 2), new() { coins = 14, card = 1 }),
                yard.AddChest(4, new(x, -4.5f), new() { coins = 90, card = 2 }),
                yard.AddBossBuilding(7, new(x, -13), new() { coins = 8 }),
            ];
            // Column 0 takes 30 damage as the hit; the other columns lose all their hp and fall.
            foreach (var building in buildings)
                building.TakeDamage(column == 0 ? 30 : building.hp, DamageType.normal, null);
            yard.Play(thenPlay);
        }
        album.Take("structures-falls");
    }

    static void TakeShots(Album album)
    {
        using var yard = new TroopYard(halfHeight: 9);
        // Column 5 has played for 6 x 0.14 = 0.84 seconds at the picture and column 0 for 0.14, so
        // the shot advances to the right. The upper towers aim level to the right, the lower ones
        // down to the left.
        for (var column = 5; column >= 0; column--)
        {
            AddTower(new(5.2f * column - 13.5f, 3), level: 0, toHero: new(6, 0));
            AddTower(new(5.2f * column - 13.5f, -6), level: 7, toHero: new(-4, -3));
            yard.Play(0.14f);
        }
        album.Take("structures-archers");

        // The hero is only aimed at: he is not in the scene, so no arrow can hit him.
        static void AddTower(Vector2 place, int level, Vector2 toHero) =>
            TroopYard
                .Place<WatchTower>(StructureIds.WatchTower, level, place)
                .Init(level, [new DummyHero(CardIds.Archer).At(place + toHero)], new());
    }

    static void TakeLoot(Album album)
    {
        using var yard = new TroopYard(halfHeight: 12);
        // One drop per rarity, 7 units apart; the coins grow with it, 1, 10, 19 and so on, to show
        // heaps of different sizes.
        for (var rarity = 0; rarity < Constants.cardRarityCount; rarity++)
            Drop(new(7 * rarity - 10.5f, 0), new() { coins = 1 + 9 * rarity, card = rarity });
        // From here on things are placed beyond the edges on different sides, to call up the
        // off-screen arrows. The height of -20, for example, lies well past the half height of 12.
        Drop(new(-30, -20), new() { coins = 5 });
        yard.AddQuarter(place: new(28, 4));
        yard.AddTower(place: new(-8, 18));
        yard.AddChest(place: new(-36, 5));
        yard.AddBossBuilding(place: new(9, -21));
        yard.Release(Troops.Create(EnemyType.dagger), new(35, 30));
        yard.Release(Troops.Create(EnemyType.dagger, TroopRank.Gold), new(-24, -6));
        yard.Play(1.2f);
        album.Take("structures-loot");

        void Drop(Vector2 place, DropData loot) =>
            Stage.Spawn(new ItemDropper(0.3f, 2).At(place)).Init(yard.Heroes, loot, isChest: false).DropAll(1);
    }

    static void TakeChestHeaps(Album album)
    {
        using var yard = new TroopYard(halfHeight: 4.5f);
        var chest = yard.AddSpillingChest(hits: 7, secondsApart: 0.15f);
        yard.Play(1);
        album.Take("structures-chest-heaps");
        // The same chest serves both pictures, so it may be felled only after its heaps have been
        // taken.
        Fell(chest);
        yard.Play(1.5f);
        album.Take("structures-chest-broken");
    }

    /// <summary>A chest battered for long with no hero near enough to pick its coins up.</summary>
    static void TakeChestPile(Album album)
    {
        // Twenty hits instead of seven make a bigger pile, and the view is wider to hold it.
        using var yard = new TroopYard(halfHeight: 6);
        yard.AddSpillingChest(hits: 20, secondsApart: 0.1f);
        yard.Play(1);
        album.Take("structures-chest-pile");
    }

    /// <summary>
    /// The damage is read from the building's hp at the moment of the call, so it fits any level
    /// and a building that has already been hit.
    /// </summary>
    static void Fell(Building building) => building.TakeDamage(building.hp, DamageType.normal, null);
}
