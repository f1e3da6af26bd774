/*
 * Stages the three ranged heroes at their attacks and gives the album one named picture per scene.
 * Take first asks for the strip of basic attacks, then for six special weapons, each with the
 * number of seconds to play before its picture. Both helpers open their own game and dispose of it
 * on return, so no picture depends on the one before.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The three ranged heroes: a frame strip of their attacks, and each special weapon at work.</summary>
static class RangedHeroShots
{
    static readonly string[] Heroes = [CardIds.Archer, CardIds.BomberMan, CardIds.ThrowingAxeMan];

    public static void Take(Album album)
    {
        TakeAttacks(album);
        TakeSpecial(album, "ArcherW1", seconds: 0.65f);
        TakeSpecial(album, "BomberManW1", seconds: 1.1f);
        TakeSpecial(album, "BomberManW2", seconds: 7.6f);
        TakeSpecial(album, "BomberManW3", seconds: 1.35f);
        TakeSpecial(album, "ThrowingAxeManW1", seconds: 0.85f);
        TakeSpecial(album, "ThrowingAxeManW3", seconds: 1.2f);
    }

    // Time runs from left to right.
    static void TakeAttacks(Album album)
    {
        const int Columns = 8;
        using var game = TestGame.InFight([.. Heroes.Select(hero => CardIds.Weapon(hero, 0))]);
        game.Play(1);
        // Switches off the heroes that the fight opened with, leaving the strip to those spawned
        // below.
        game.Fight.allPlayers.ForEach(hero => hero.Node.Active = false);
        ServiceLocator.borderedCamera.mainCam.HalfHeight = 8;
        // The rightmost column is spawned first and so plays longest: by the time of the picture
        // column 7 has run 8 x 0.08 = 0.64 seconds and column 0 just 0.08. Counting upwards would
        // turn the strip round.
        for (var column = Columns - 1; column >= 0; column--)
        {
            foreach (var (row, heroId) in Heroes.Index())
            {
                var place = new Vector2(3.3f * column - 12.5f, 3.5f - 4.5f * row);
                var hero = Stage.Spawn(
                    ((WeaponCard)game.Store.allCardsDict[CardIds.Weapon(heroId, 0)]).CreateHero().At(place)
                );
                // Each hero gets a single target, 5 units to his right and in the top row 1.5
                // higher, so that row aims upwards. The troop's node is switched off before Init
                // hands it over.
                var troop = game.Fight.Release(place + new Vector2(5, row == 0 ? 1.5f : 0));
                troop.Node.Active = false;
                hero.Init([troop]);
            }
            game.Play(0.08f);
        }
        album.Take("heroes-ranged-attacks");
    }

    static void TakeSpecial(Album album, string weapon, float seconds)
    {
        using var game = TestGame.InFight([weapon], randoms: [0.01f], level: 6);
        game.Play(1);
        ServiceLocator.borderedCamera.mainCam.HalfHeight = 6;
        // BomberManW2, played for 7.6 seconds, is the one weapon past the 2-second limit and meets
        // bosses; the other five meet plain troops.
        foreach (var place in (Vector2[])[new(5, 0), new(6.2f, 1), new(6.4f, -1.2f)])
            game.Fight.Release(place, EnemyType.pickaxeMan, seconds > 2 ? TroopRank.Boss : TroopRank.Plain);
        game.Play(seconds);
        album.Take($"hero-special-{weapon}");
    }
}
