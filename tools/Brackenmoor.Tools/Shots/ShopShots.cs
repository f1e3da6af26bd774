/*
 * Walks through the shop, the offers and the settings, with one public method for each tour. Take
 * uses two games, a newcomer's and then a rich account's, and goes down the shelves by scrolling,
 * tapping and buying. Purchases change the account and the open pop-ups, so the later pictures
 * rely on the taps before them.
 */
using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Tools.Shots;

/// <summary>The shop's shelves and pop-ups, the offers, and the settings.</summary>
static class ShopShots
{
    public static void Take(Album album)
    {
        // The block disposes of the newcomer's game before the second one is opened.
        using (var newcomer = TestGame.InShop())
        {
            album.Take("shop-new");
            var list = newcomer.Menu.shopPanel.List;
            // Setting the offset moves the list in code, without a tap; Frames then lets the game
            // draw the new position before the picture.
            list.Offset = list.OffsetOf(newcomer.FindAll<ShopButton_DailyCard>()[0]);
            newcomer.Frames();
            album.Take("shop-new-daily");
        }

        using var game = TestGame.InShop(account =>
            (account.Rank, account.Coins, account.Gems) = (2800, 9_876_543, 150)
        );
        var shop = game.Menu.shopPanel;
        var deal = game.FindAll<ShopButton_DailyCard>()[1];
        game.Tap(deal.button);
        game.SkipReveal();
        // After the purchase the list is put back at the deal, so that the bought card is in view
        // when the help text opens over it.
        shop.List.Offset = shop.List.OffsetOf(deal);
        game.Tap(shop.Node.GetAllInChildren<HelpTextBox>()[0].button);
        album.Take("shop-daily");

        game.Tap(game.Find<ShopButton_FreeChest>().button);
        album.Take("shop-chest-free");
        game.Tap(shop.ChestPops[0].openButton);
        game.SkipReveal();
        game.Play(1);
        album.Take("shop-chests");
        // The last card chest is opened to show a price beyond the account's gems, which started
        // at 150. The pop-up is closed afterwards, without a purchase, to free the shop for the
        // packs.
        game.Tap(game.FindAll<ShopButton_CardChest>()[^1].button);
        album.Take("shop-chest-too-dear");
        game.Tap(shop.ChestPops[^1].closeButton);

        game.Menu.NavigateTo(ShopPanelAnchor.gems);
        game.Play(1.1f);
        album.Take("shop-packs");
        game.Tap(game.FindAll<ShopButton_GoldPack>()[1].button);
        album.Take("shop-confirmation");
    }

    public static void TakeOffers(Album album)
    {
        using var game = TestGame.WithStarterOffer();
        game.Play(1);
        album.Take("offers-starter");
        // The starter offer must be closed first: the next picture shows the button that it leaves
        // behind, and the shop is reached from the menu below it.
        game.Tap(game.Menu.starterPackPop.closeButton);
        album.Take("offers-starter-button");
        game.Tap(game.Menu.shopPanelButton);
        game.BuyFromStore(game.Find<SpecialOffer1Button>().button);
        album.Take("offers-bundle-bought");
    }

    public static void TakeSettings(Album album)
    {
        using var game = TestGame.InMenu();
        game.Tap(game.Settings.OpenButton);
        album.Take("settings");
    }
}
