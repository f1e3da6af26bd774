/*
 * Pictures the quest drawer, the achievements and the leagues for three accounts: a new one, an
 * advanced one and one whose quests are complete. Each helper opens its own game, and the last two
 * set the account up in the callback before the menu is shown. Within a game the pictures follow
 * the taps, so a panel or pop-up has to be closed before the next one is opened.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The quests, the achievements and the leagues, of a new and of an advanced account.</summary>
static class RewardShots
{
    public static void Take(Album album)
    {
        TakeNewAccount(album);
        TakeAdvancedAccount(album);
        TakeLastQuests(album);
    }

    static void TakeNewAccount(Album album)
    {
        using var game = TestGame.InMenu();
        // ToggleQuests opens the drawer and returns it; the second call below shuts it again. The
        // pop-up in questChestPops has the same index as its chest.
        var drawer = game.ToggleQuests();
        game.Tap(drawer.Help);
        album.Take("rewards-new-quests");
        game.Tap(drawer.chests[0]);
        album.Take("rewards-new-chest");
        game.Tap(drawer.questChestPops[0].closeButton);
        game.ToggleQuests();
        var achievements = game.OpenAchievements();
        game.Tap(achievements.Help);
        album.Take("rewards-new-achievements");
        game.Tap(achievements.closeButton);
        game.Tap(game.OpenLeagues().Help);
        album.Take("rewards-new-leagues");
    }

    static void TakeAdvancedAccount(Album album)
    {
        // The mix gives the drawer rows in different states: quests 0 and 1 are fulfilled and
        // quest 2 is merely under way. The badges are pictured first, before a claim can change
        // them.
        using var game = TestGame.InMenu(account =>
        {
            (account.Rank, account.QuestPoints) = (1400, 22);
            account.FulfilQuest(0);
            account.FulfilQuest(1);
            account.SetQuestProgress(2, 1);
            account.SetAchievement("kill_enemies", 21_000, claimedLevels: 5);
            account.SetAchievement("destroy_structures", 640, claimedLevels: 2);
            account.SetAchievement("deal_damage", 12_345_678, claimedLevels: 4);
            account.SetAchievement("win_raids", 41, claimedLevels: 2);
        });
        album.Take("rewards-badges");
        var drawer = game.ToggleQuests();
        game.Tap(drawer.instantiatedQuestItems[0].claimButtom, thenPlay: 1.2f);
        // Chest 0 is claimed while chest 1 is left alone, so that the drawer shows a claimed chest
        // and the next pop-up one that is still ready.
        game.ClaimQuestChest(0);
        album.Take("rewards-quests");
        game.Tap(drawer.chests[1]);
        album.Take("rewards-chest-ready");
        game.Tap(drawer.questChestPops[1].closeButton);
        game.ToggleQuests();
        var achievements = game.OpenAchievements();
        album.Take("rewards-achievements");
        game.Tap(achievements.closeButton);
        game.Tap(game.OpenLeagues().instantiatedItems[5].leagueBonusButton);
        // The league bonus starts a reveal, which has to be skipped before the leagues can be
        // pictured.
        game.SkipReveal();
        album.Take("rewards-leagues");
    }

    static void TakeLastQuests(Album album)
    {
        using var game = TestGame.InMenu(account =>
        {
            account.CompleteQuests(6);
            account.QuestPoints = 30;
        });
        var drawer = game.ToggleQuests();
        // The last chest is claimed ahead of the other two, so the next two pictures show it
        // claimed while chests 0 and 1 still wait. Claiming those afterwards leads to the finished
        // period in the last picture.
        game.ClaimQuestChest(2);
        album.Take("rewards-quests-claimed");
        game.Tap(drawer.chests[2]);
        album.Take("rewards-chest-claimed");
        game.Tap(drawer.questChestPops[2].closeButton);
        game.ClaimQuestChest(0);
        game.ClaimQuestChest(1);
        game.Tap(drawer.openPanelButton);
        album.Take("rewards-period-done");
    }
}
