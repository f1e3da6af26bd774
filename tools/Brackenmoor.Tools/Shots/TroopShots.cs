/*
 * Pictures the troops in grids, with a column for each moment and a row for each kind or effect.
 * Attacks and status effects get their moments by releasing the right column first and playing a
 * little after each; runs get them by shifting the clip instead. PlaceOf turns column and row into
 * a place for all three grids, while the bars have a layout of their own.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>Frame strips of the troops' clips and status effects, and every kind of bar. Time runs from left to right.</summary>
static class TroopShots
{
    const int Columns = 9;

    static readonly Vector2 Cell = new(5.4f, 4.5f);

    public static void Take(Album album)
    {
        foreach (var rank in Enum.GetValues<TroopRank>())
            TakeAttacks(album, rank);
        TakeRuns(album);
        TakeStatusEffects(album);
        TakeBars(album);
    }

    static void TakeAttacks(Album album, TroopRank rank)
    {
        // Bosses need more room, so the view, the spacing and the time per column all grow by the
        // same 1.4. A boss column lasts 0.119 seconds instead of 0.085.
        var zoom = rank == TroopRank.Boss ? 1.4f : 1;
        using var yard = new TroopYard(halfHeight: 14 * zoom);

        // Gold troops strike upwards and to the left, to show the aiming.
        var aim = rank == TroopRank.Gold ? Vector2Extensions.DegreeToVector2(135) : Vector2.UnitX;
        // At the picture a column has played 0.085 seconds for each column to its left, plus the
        // final 0.2. With a zoom of 1 that makes column 8 0.88 seconds old and column 0 0.2.
        for (var column = Columns - 1; column >= 0; column--)
        {
            foreach (var type in EnemyIds.Kinds)
            {
                var place = PlaceOf(column, (int)type) * zoom;
                // The hero is spawned before his place is known, because the troop needs him at
                // release and the distance comes from the troop's attackRange. The teleport then
                // puts him 0.05 inside that range, so the troop can strike without walking.
                var hero = Stage.Spawn(new DummyHero(CardIds.Archer));
                var troop = yard.Release(Troops.Create(type, rank), place, heroes: [hero]);
                hero.rb.Teleport(place + aim * (troop.attackRange - 0.05f));
            }
            yard.Play(column > 0 ? 0.085f * zoom : 0.2f);
        }
        album.Take($"troops-attack-{rank}");
    }

    static void TakeRuns(Album album)
    {
        using var yard = new TroopYard(halfHeight: 14);
        for (var column = 0; column < Columns; column++)
            foreach (var type in EnemyIds.Kinds)
            {
                var place = PlaceOf(column, (int)type);
                // The hero stands at the troop's own height, so the run is level and to the right.
                var hero = Stage.Spawn(new DummyHero(CardIds.Archer).At(TroopYard.HalfSize, place.Y));
                // All the troops play for the same 0.25 seconds; the columns differ in where the
                // clip starts. Column 0 starts at 0 and column 3 a third of the way through, so
                // the nine columns cover one whole stride.
                yard.Release(Troops.Create(type), place, [hero]).anim.BlendTime = Gaits.Run.Length * column / Columns;
            }
        yard.Play(0.25f);
        album.Take("troops-run");
    }

    static void TakeStatusEffects(Album album)
    {
        using var yard = new TroopYard(halfHeight: 14);
        Action<EnemyBase>[] rows =
        [
            troop => troop.TakeDamage(37, DamageType.critical, null),
            troop => troop.TakeDamage(troop.hp, DamageType.normal, null),
            troop =>
            {
                troop.GetStunned(2);
                troop.GetBleed(2, CardIds.SwordMan, 0);
            },
            troop =>
            {
                // Splits the row between two effects. Where ids rise by one per release, a row's
                // id grows by six from column to column, so ids 3, 9 and 15 leave 3, 1 and 3 and
                // the effects alternate. A plain odd or even test would give the whole row one
                // effect.
                if (troop.gamePlayID % 4 < 2)
                    troop.GetFrozen(2);
                else
                    troop.GetSlowed(0.5f, 2);
            },
            troop =>
            {
                // The mark must be on before the troop dies. The death comes half a second later,
                // so the older columns on the right show what follows it and the younger ones on
                // the left still show the mark.
                troop.GetExplosionMarked(2, 1, 0, 2.5f, 0);
                troop.WaitAndDo(0.5f, () => troop.TakeDamage(troop.hp, DamageType.normal, null));
            },
            troop =>
            {
                if (troop.gamePlayID % 4 < 2)
                    troop.GetWeaknessMarked(2, 0.5f, 0);
                else
                    troop.GetDeathMarked(0.6f, 0.5f, 0);
            },
        ];
        for (var column = Columns - 1; column >= 0; column--)
        {
            // The row number picks both the effect and the enemy kind, so an added row needs an
            // EnemyType of that value. The troops get no heroes and so have nobody to attack.
            for (var row = 0; row < rows.Length; row++)
                rows[row](yard.Release(Troops.Create((EnemyType)row), PlaceOf(column, row), heroes: []));
            yard.Play(0.1f);
        }
        album.Take("troops-status");
    }

    static void TakeBars(Album album)
    {
        using var yard = new TroopYard(halfHeight: 8);
        foreach (var type in EnemyIds.Kinds)
        foreach (var rank in Enum.GetValues<TroopRank>())
        {
            var troop = yard.Release(
                Troops.Create(type, rank),
                new(4.4f * (int)type - 11.5f, 1.8f - 4.6f * (int)rank),
                []
            );
            // Each kind loses one eighth more than the last: kind 0 loses 1/8 of its hp and kind 5
            // loses 6/8. The multiplication has to come first, since (type + 1) / 8 alone is a
            // whole-number division and gives 0.
            troop.TakeDamage(troop.hp * ((int)type + 1) / 8, DamageType.normal, null);
            if (type == EnemyType.axeMan)
                troop.OnTargeted();
        }

        List<HealthBarWithShield> bars = [];
        foreach (var type in Enum.GetValues<DamageType>())
        {
            var bar = Stage
                .Spawn(new HealthBarWithShield().At(2.2f * (int)type - 13, 6))
                .Init(new(), 120, 10 * (int)type);
            bar.UpdateHealthBar(45, DamageType.normal);
            bars.Add(bar);
        }
        // Lets the first change on the bars settle. The second one below is pictured after 0.15
        // seconds, while it can still be seen at work.
        yard.Play(0.6f);
        // The index in the list is cast back to a damage type. This holds as long as the
        // DamageType values run from 0 without gaps, since the bars were added in the order of
        // those values.
        foreach (var (type, bar) in bars.Index())
            bar.UpdateHealthBar(12, (DamageType)type);
        Stage
            .Spawn(new HealthBarChest().At(4.5f, 6))
            .Init(new(), 700, 1000, 400)
            .UpdateHealthBar(210, 120, DamageType.normal);
        Stage.Spawn(new EnemyCountBar().At(10, 6)).Init(new(), 12, null, [0, 3], allGold: false);
        yard.Play(0.15f);
        album.Take("troops-bars");
    }

    /// <summary>
    /// Columns / 2 is a whole-number division giving 4, so column 4 lands near the middle, at x =
    /// -0.81. Row 0 lies at 9.675 and each further row 4.5 lower.
    /// </summary>
    static Vector2 PlaceOf(int column, int row) => new Vector2(column - Columns / 2 - 0.15f, 2.15f - row) * Cell;
}
