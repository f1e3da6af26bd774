/*
 * Pictures the troops tab and what opens from it, first for a new account and then for an advanced
 * one. TakeDetails serves both and closes the card again, so that the next tap reaches the tab.
 * The advanced half then follows one upgrade from start to level-up by moving the game's time on,
 * and its steps have to stay in this order.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>The troops tab and a card's pop-ups, for a new and for an advanced account, and the reveal of a grant.</summary>
static class CardShots
{
    public static void Take(Album album)
    {
        TakeNewAccount(album);
        using var game = TestGame.InTroops(account =>
        {
            (account.Rank, account.Coins, account.Gems) = (2800, 9_876_543, 4200);
            // Spreads the cards over levels 0 to 8 and varied counts: index 1 gets level 5 and 7
            // copies, index 2 level 1 and 14 copies. Any nine cards in a row cover all nine
            // levels. The calls after the loop overwrite single cards, so they must follow it.
            foreach (var (index, cardId) in CardIds.All.Index())
                account.SetCard(cardId, level: index * 5 % 9, copies: index * 7 % 40);
            account.SetCard("Archer", level: 12, copies: 31);
            account.SetCard("HammerMan", level: 6, copies: 120);
            account.SetCard("AxeManW3", level: 5, copies: 9);
            // Just into its first star.
            account.SetCard("Assassin", level: 4, copies: 1);
        });
        album.Take("cards-tab-advanced");
        foreach (var cardId in (string[])["Assassin", "Archer", "HammerMan", "AxeManW3", "BomberManW2"])
            TakeDetails(album, game, cardId, "advanced");

        game.AskToUpgrade("AxeManW3");
        // The index 5 is the level given to AxeManW3 above; change both together.
        var upgradeTime = TimeSpan.FromSeconds(game.Store.gameRules.UpgradeRule("AxeManW3").timeRequired[5]);
        game.PassTime(upgradeTime / 3);
        album.Take("cards-upgrade-running");
        game.Tap(game.UpgradingFace.button);
        album.Take("cards-upgrade-finish-offer");
        game.Alert.ButtonClick(null);
        // A third of the time has already passed, so this goes beyond the end of the upgrade.
        game.PassTime(upgradeTime);
        // Waits until no banner is left that could cover the picture.
        game.PlayUntil(() => game.FindAll<NotificationBanner>().Count == 0);
        album.Take("cards-upgrade-ready");
        // The level-up is caught twice: 1.4 seconds after the tap, and again 3 seconds later.
        game.Tap(game.UpgradingFace.button, thenPlay: 1.4f);
        album.Take("cards-level-up-shine");
        game.Play(3);
        album.Take("cards-level-up");
    }

    static void TakeNewAccount(Album album)
    {
        using var game = TestGame.InTroops();
        album.Take("cards-tab-new");
        TakeDetails(album, game, "ArcherW1", "new");
        TakeDetails(album, game, "SwordMan", "locked");
        album.Take("cards-tab-not-found");
        TakeReveal(album, game);

        game.AskToUpgrade("Assassin");
        album.Take("cards-upgrade-question");

        // Needs an account of its own, as the copies are set before the game starts.
        using var lastWeapon = TestGame.InTroops(account => account.SetCard("AssassinW0", copies: 5));
        lastWeapon.AskToUpgrade("AssassinW0");
        album.Take("cards-upgrade-question-weapon");
    }

    static void TakeDetails(Album album, TestGame game, string cardId, string account)
    {
        game.Tap(game.TroopFace(cardId).button);
        album.Take($"cards-details-{account}-{cardId.ToLowerInvariant()}");
        game.Tap(game.CardDetails.closeButton);
    }

    static void TakeReveal(Album album, TestGame game)
    {
        // The claim begins before the chest is asked for, and the answer completes it. The
        // callback hands over its values in another order than Complete takes them.
        var reveal = game.Menu.unopenedCardsPanel;
        var claim = RewardClaim.Begin(reveal);
        BackendManager.OpenChest(
            0,
            (chest, shop, goals, snapshot) => claim.Complete(chest, snapshot, goals, null, shop)
        );
        game.Play(0.7f);
        album.Take("cards-reveal-coins");
        // Taps on until the panel closes itself, so the number of cards need not be known. Only
        // the first two are pictured, and none after the tap that closes the panel.
        for (var shown = 1; reveal.Node.Active; shown++)
        {
            game.Tap(reveal.openCardsPanelButton, thenPlay: 0.9f);
            if (shown <= 2 && reveal.Node.Active)
                album.Take($"cards-reveal-{shown}");
        }
    }
}
