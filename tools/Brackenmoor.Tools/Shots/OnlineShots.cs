/*
 * Goes from the title screen through the login to the menu and pictures what lies over the game on
 * the way. It all happens in one game, so each sheet, ad or notice is dismissed or given time to
 * pass before the next is called up. The title's notices come before the account is made, while
 * the title still shows. The curtain comes last and stays closed.
 */
using NotificationType = Brackenmoor.Game.Online.NotificationManager.NotificationType;

namespace Brackenmoor.Tools.Shots;

/// <summary>The title screen, the curtain, the server's notices and the stand-ins for the device's services.</summary>
static class OnlineShots
{
    public static void Take(Album album)
    {
        using var game = new TestGame();
        game.Play(0.5f);
        album.Take("title");
        TakeTitleNotices(game, album);

        game.CreateAccount();
        game.LogIn();
        game.Play(1);
        ServiceLocator.iapManager.BuyProductID("bundle_1");
        game.Play(0.5f);
        album.Take("purchase-sheet");
        // Cancelled, so the purchase is not carried through.
        game.Tap(game.Find<PurchaseSheet>().CancelButton);

        foreach (var kind in Enum.GetValues<AdManager.AdType>())
        {
            AdManager.ShowAd(kind, () => { });
            game.Play(1.5f);
            // Numbered from the enum's value plus one, so value 0 gives "house-ad-1".
            album.Take($"house-ad-{(int)kind + 1}");
            game.Tap(game.Find<HouseAd>().SkipButton);
        }

        // Both notices are asked for before time runs on, so they fall due together.
        ServiceLocator.notificationManager.CreateNotification(
            "Your free chest is ready!",
            NotificationType.freeChest,
            1
        );
        ServiceLocator.notificationManager.CreateNotification(
            "Your energy is full. Time for a raid!",
            NotificationType.energyMaxed,
            1
        );
        game.Play(1.5f);
        album.Take("notification-banner");
        game.Play(5);

        // Nothing is loaded behind the curtain, as the callback is empty. The first picture
        // catches it at a quarter of a second, on its way in.
        Clouds.instance.ShowClouds(() => { });
        game.Play(0.25f);
        album.Take("curtain-closing");
        game.Play(2);
        album.Take("curtain-closed");
    }

    static void TakeTitleNotices(TestGame game, Album album)
    {
        var loginPanel = game.Find<GameLoader>().loginPanel;
        // Shown by hand for one picture and hidden again, so that it does not cover the
        // maintenance notice.
        loginPanel.Active = true;
        game.Frames(2);
        album.Take("title-developer-login");
        loginPanel.Active = false;

        // The start is ten minutes ahead of the game's own clock, turned into server time, so the
        // notice is the same whenever this runs.
        BackendManager.CheckServerStatus(
            new() { maintenance_start = game.Now.AddMinutes(10).LocalTime2ServerTime() },
            null
        );
        game.Play(0.5f);
        album.Take("maintenance-soon");
        game.Tap(game.Alert.buttonYes);
    }
}
