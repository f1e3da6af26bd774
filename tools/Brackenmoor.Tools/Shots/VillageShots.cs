/*
 * Pictures the villages tab for a new and an advanced account, then plays a level-up and three
 * raid alerts in the advanced one's game. All the later pictures share that game, so each alert
 * must be closed and each level-up tapped through before the next step. The account is first set
 * up in a callback and later changed through ChangeAndSync.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The villages tab of a new and of an advanced account, a level-up, and the news of rivals' raids.</summary>
static class VillageShots
{
    static readonly string LongName = HistoryShots.LongName;

    public static void Take(Album album)
    {
        // The game needs no name, as it is opened for one picture and disposed of right after it.
        using (TestGame.InVillages())
            album.Take("villages-new");

        using var game = TestGame.InVillages(account =>
        {
            (account.Nickname, account.Rank, account.Coins, account.VillagePoints) = (LongName, 2800, 9_876_543, 110);
            account.SetVillage(0, level: 11, coins: 16_000);
            account.SetVillage(1, level: 9, coins: 6_200);
            account.SetVillage(2, level: 6, coins: 1_500);
            account.SetVillage(3, level: 3, coins: 20);
            account.RenameVillage(1, "Upper Thornwick-on-Marsh");
            account.Besiege(1, LongName);
        });
        album.Take("villages-advanced");
        // Village 1 is under siege from the setup, so collecting there brings up the picture of a
        // village under attack. The wait of 3 seconds comes before village 0 shows an ordinary
        // collection.
        game.Tap(game.VillageCard(1).collectCoinsButton);
        album.Take("villages-under-attack");
        game.Play(3);
        game.Tap(game.VillageCard(0).collectCoinsButton, thenPlay: 0.45f);
        album.Take("villages-collect");
        TakeLevelUp(album, game);

        TakeNews("defended", account => account.EndDefence(1, defended: true, attackerName: LongName));
        // Village 2 has no siege yet, so one is begun before the next alert can report its end.
        game.ChangeAndSync(account => account.Besiege(2));
        TakeNews("raided", account => account.EndDefence(2));
        TakeNews("conquered", account => account.EndDefence(1, conquered: true, attackerName: LongName));
        game.PassTime(TimeSpan.FromDays(1));
        album.Take("villages-full");

        // Lets a second pass, ends the raid as the callback says and pictures the alert that the
        // sync brings. The tap on buttonYes clears it for the next one.
        void TakeNews(string name, Action<AccountSetup> raid)
        {
            game.PassTime(TimeSpan.FromSeconds(1));
            game.ChangeAndSync(raid);
            album.Take($"villages-alert-{name}");
            game.Tap(game.Alert.buttonYes);
        }
    }

    static void TakeLevelUp(Album album, TestGame game)
    {
        game.Tap(game.VillageCard(2).levelUpVillageButton, thenPlay: 1.7f);
        album.Take("village-level-up-shine");
        // Each tap brings the next item, which gets 0.6 seconds to appear. The tap after the loop
        // leaves the last item, so the caller can go on with the same game.
        foreach (var item in (string[])["income", "capacity", "troop"])
        {
            game.TapAt(Vector2.Zero);
            game.Play(0.6f);
            album.Take($"village-level-up-{item}");
        }
        game.TapAt(Vector2.Zero);
    }
}
