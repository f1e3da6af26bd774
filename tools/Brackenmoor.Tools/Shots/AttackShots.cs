/*
 * Walks through an attack from the menu to the start of the raid, then through the states of the
 * energy bar. Each half runs in its own game, and the first is disposed before the second starts.
 * Within a half the pictures depend on each other: every tap continues from the screen that the
 * last one left.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The energy bar in its states, and the list of targets.</summary>
static class AttackShots
{
    public static void Take(Album album)
    {
        TakeTargets(album);
        TakeEnergy(album);
    }

    static void TakeTargets(Album album)
    {
        using var game = TestGame.InMenu(account => account.Rank = 1400);
        album.Take("attack-ready");
        game.Tap(game.Menu.attackButton.attackButton, thenPlay: 4.2f);
        album.Take("attack-first-conquest");
        game.Tap(game.Alert.buttonYes);
        album.Take("attack-targets");

        // Changes the found village in the store itself, so the panel has to be opened again below
        // to show the long name and the large loot.
        var longest = game.Store.foundVillagesData[0];
        (longest.name, longest.loot, longest.can_be_conquered) = (HistoryShots.LongName, 1_234_567, false);
        game.TargetList.OpenPanel();
        game.Play(2.1f);
        game.Tap(game.TargetList.backButton);
        album.Take("attack-turn-back");
        game.Alert.ButtonClick(null);
        game.Play(0.5f);

        // With the server's answers held back, the picked target stays on screen for its picture.
        // Release then lets the raid load.
        game.Backend.Hold();
        game.Tap(game.TargetList.foundVillageVisuals[0], thenPlay: 0.7f);
        album.Take("attack-picked");

        game.Backend.Release();
        // The scene changes behind the clouds, so both conditions are needed; the time they take
        // to part is played after that.
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.Game && !Clouds.instance.isShown);
        game.Play(Clouds.instance.cloudHideDuration);
        album.Take("attack-raid-begins");
    }

    static void TakeEnergy(Album album)
    {
        using var game = TestGame.InMenu(account => account.Energy = 0);
        album.Take("energy-ad");
        game.Tap(game.Menu.attackButton.adButton, thenPlay: HouseAd.Seconds + 1);
        album.Take("energy-refilled");
        // The ad has just refilled the energy, so it is emptied again to show an attack without
        // any.
        game.ChangeAndSync(account => account.Energy = 0);
        game.Play(1);
        game.Tap(game.Menu.attackButton.attackButton);
        album.Take("energy-none");
    }
}
