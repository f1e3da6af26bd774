namespace Brackenmoor.Tools.Shots;

/// <summary>The villages, the energy and the shop after the machine's clock was set wrong, and put right again.</summary>
static class ClockShots
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);
    static readonly TimeSpan Year = TimeSpan.FromDays(365);

    public static void Take(Album album)
    {
        Take(album, "back-a-day", [-Day]);
        Take(album, "on-a-week", [7 * Day]);
        Take(album, "on-a-year-and-back", [Year, -Year]);

        using var game = Start();
        game.SetClock(-Day);
        game.Play(1.1f);
        game.PlayUntil(() => game.Scene == SceneTransitionManager.Scene.MainMenu, atMostSeconds: 5);
        game.Play(1);
        TakeScreens(album, game, "set-back-in-play");
    }

    static void Take(Album album, string name, TimeSpan[] moves)
    {
        using var game = Start();
        foreach (var move in moves)
            game.Restart(move);
        TakeScreens(album, game, name);
    }

    /// <summary>A point of energy short, which comes back before the player leaves, and a village collected.</summary>
    static TestGame Start()
    {
        var game = TestGame.InVillages();
        game.ChangeAndSync(account => account.Energy = game.Store.gameRules.generalRules.maxEnergy - 1);
        game.Tap(game.VillageCard(0).collectCoinsButton);
        game.PassTime(TimeSpan.FromMinutes(5));
        BackendManager.UpdateActivity();
        game.Frames(2);
        return game;
    }

    static void TakeScreens(Album album, TestGame game, string name)
    {
        game.Tap(game.Menu.villagesPanelButton);
        album.Take($"clock-{name}-villages");
        game.Tap(game.Menu.shopPanelButton);
        album.Take($"clock-{name}-shop");
        game.Tap(game.Menu.squadPanelButton);
        album.Take($"clock-{name}-energy");
    }
}
