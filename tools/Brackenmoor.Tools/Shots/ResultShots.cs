/*
 * Plays four raids one after another in a single game and pictures how each ends. InRaid opens the
 * first raid, and StartRaid must open every later one before it can be played or ended. The
 * account carries over, so the order of the raids is part of what the pictures show.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The win, conquest and lose panels.</summary>
static class ResultShots
{
    static readonly string[] Weapons = ["ArcherW0", "BomberManW0", "ThrowingAxeManW0"];

    public static void Take(Album album)
    {
        using var game = TestGame.InRaid(account =>
        {
            account.Rank = 1000;
            account.SetAllCards(level: 9);
            account.SetSquad(Weapons);
        });
        game.PlayRaid();
        game.Play(1.7f);
        album.Take("result-opening");
        game.Play(2.2f);
        album.Take("result-first-conquest");
        game.Tap(game.Alert.buttonYes);
        album.Take("result-conquest");

        game.StartRaid();
        game.PlayRaid(atMostSeconds: 10);
        game.SlayDefenders();
        game.Raid.CompleteAttack();
        game.Play(3.2f);
        album.Take("result-win");

        // PlayRaid is left out here, so the defenders fall before the squad has had time to loot.
        game.StartRaid();
        game.SlayDefenders();
        game.Raid.CompleteAttack();
        game.Play(3.2f);
        album.Take("result-win-nothing-looted");

        game.StartRaid();
        game.PlayRaid(atMostSeconds: 14);
        // The spread copies the players into an array first, so felling them cannot disturb the
        // loop if the list changes.
        Array.ForEach([.. game.Raid.allPlayers], TestGame.Fell);
        game.Play(3.2f);
        album.Take("result-lose");
    }
}
