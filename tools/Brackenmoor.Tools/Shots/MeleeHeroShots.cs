/*
 * Films each hero once per weapon and saves the rows as one picture per hero. Every row has a
 * fresh game, in which the steps keep an order: ChargeUp readies the special while no target
 * stands by, ReleaseTroops sets the scene, Frame fixes the camera, and only once an attack clip
 * plays does the sheet film it. The Assassin's extra row goes on in the game of the fourth weapon.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The five melee heroes: frame strips of their clips, and each special weapon at work.</summary>
static class MeleeHeroShots
{
    const int Columns = 8;
    /// <summary>
    /// Played out in full for every hero, whichever weapon is held.
    /// </summary>
    const float LongestCooldown = 9;

    static readonly string[] Heroes =
    [
        CardIds.Assassin,
        CardIds.AxeMan,
        CardIds.HammerMan,
        CardIds.ShieldMan,
        CardIds.SwordMan,
    ];

    public static void Take(Album album)
    {
        foreach (var heroId in Heroes)
            TakeHero(album, heroId);
    }

    // A row for each weapon; the Assassin's leap comes last.
    static void TakeHero(Album album, string heroId)
    {
        // The row count must match the FilmRow calls below: one for each weapon, and the leap.
        using var sheet = new FilmSheet(Columns, rows: heroId == CardIds.Assassin ? 5 : 4);
        for (var index = 0; index < 4; index++)
        {
            // The level rises with the weapon: 0, 3, 6 and 9.
            using var game = TestGame.InFight([CardIds.Weapon(heroId, index)], randoms: [0.001f], level: 3 * index);
            var hero = ChargeUp(game);
            var target = ReleaseTroops(game, hero);
            Frame(center: new(1.3f, 1.9f), halfHeight: 3.3f);
            game.PlayUntil(() => hero.anim.Clip is not null);
            // These two take a hit from the target as the clip starts, so that what a hit sets off
            // falls within the row.
            if (hero.weaponCardId is "AssassinW2" or "ShieldManW1")
                hero.TakeDamage(target.damage, DamageType.normal, target);
            // Stops short of the clip's end, so the last frame still belongs to it. A clip of 1
            // second gives eight frames about 0.12 seconds apart, the last at 0.95.
            sheet.FilmRow(game, hero.anim.Clip!.Length * 0.95f);
            if (index == 3 && hero is Assassin assassin)
                FilmLeap(game, assassin, sheet);
        }
        album.Take($"hero-{heroId}", sheet.Picture);
    }

    static void FilmLeap(TestGame game, Assassin assassin, FilmSheet sheet)
    {
        // Clears the field so that the new foe at -7 is the only one. The list is copied first, as
        // switching a troop off may change it.
        game.Fight.allEnemies.ToList().ForEach(troop => troop.Node.Active = false);
        assassin.TargetEnemy(game.Fight.Release(new(-7, 0), EnemyType.pickaxeMan));
        game.PlayUntil(() => assassin.anim.Clip == AssassinClips.Jump);
        Frame(center: new(-4.9f, 1.9f), halfHeight: 4);
        sheet.FilmRow(game, seconds: 0.75f);
    }

    /// <summary>Readies whatever special the hero has, so that its next attack is that.</summary>
    static PlayerCharacterBase ChargeUp(TestGame game)
    {
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        // Each condition names one hero with one weapon, so at most one of these steps runs. The
        // loops check the bar again after each round and end once it is ready; here the event is
        // raised without a death.
        while (hero is AxeMan { selectedWeaponIndex: 2, smashBar.IsReady: false })
            game.Fight.enemyDiedEvent.Raise();
        while (hero is ShieldMan { selectedWeaponIndex: 3, pushBar.IsReady: false })
            hero.TakeDamage(1, DamageType.normal, null);
        if (hero is AxeMan { selectedWeaponIndex: 1 })
            hero.TakeDamage(hero.hp / 2, DamageType.normal, null);
        if (hero is HammerMan { selectedWeaponIndex: 2 } hammerMan)
        {
            // A boss serves as something to hit until the bar is full. It is then removed, so that
            // the big blow is left for the filmed target.
            var anvil = game.Fight.Release(new(hero.attackRange, 0), EnemyType.pickaxeMan, TroopRank.Boss);
            game.PlayUntil(() => hammerMan.bigHitBar.IsReady);
            anvil.TakeDamage(anvil.hp, DamageType.normal, null);
        }
        game.Play(LongestCooldown);
        return hero;
    }

    static EnemyBase ReleaseTroops(TestGame game, PlayerCharacterBase hero)
    {
        game.Fight.Release(new(3.4f, 2), EnemyType.swordMan);
        game.Fight.Release(new(4, -0.8f), EnemyType.swordMan);
        // Stands 0.05 inside the hero's range, measured from the origin, and is returned as the
        // target that may strike back.
        return game.Fight.Release(new(hero.attackRange - 0.05f, 0), EnemyType.pickaxeMan);
    }

    static void Frame(Vector2 center, float halfHeight)
    {
        var camera = ServiceLocator.borderedCamera;
        // Switched off first, so that it does not move the view set next. With a half height of
        // 3.3, the 280 by 270 cut of a frame shows about 6.8 units across, from -2.1 to 4.7 around
        // 1.3.
        camera.Enabled = false;
        (camera.mainCam.Node.Position, camera.mainCam.HalfHeight) = (center, halfHeight);
    }
}
