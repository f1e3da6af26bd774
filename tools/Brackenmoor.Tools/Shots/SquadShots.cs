namespace Brackenmoor.Tools.Shots;

/// <summary>The squad tab of a new and of an advanced account, the two pop-ups that fill a slot, and the largest weapons in front.</summary>
static class SquadShots
{
    public static void Take(Album album)
    {
        using (var fresh = TestGame.InMenu())
        {
            album.Take("squad-new");
            fresh.Tap(fresh.Menu.troopsPanelButton, thenPlay: 0.1f);
            album.Take("squad-sliding");
        }

        using var game = TestGame.InMenu(account =>
        {
            (account.Rank, account.Coins) = (2800, 9_876_543);
            account.SetAllCards(level: 4, copies: 14);
            account.SetCard(CardIds.SwordMan, level: 99);
            account.SetCard(CardIds.AxeMan, level: 7, copies: 999);
            account.SetSquad("SwordManW1", "AxeManW2", "BomberManW2", "HammerManW3");
        });
        album.Take("squad-advanced");
        game.TapFigure(4);
        album.Take("squad-choose-hero");
        game.Tap(MainMenuServiceLocator.changeSquadMemberPanel.allCardsIn[0]);
        game.TapFigure(1);
        album.Take("squad-full");

        game.Store.ChangeSquadMember(2, null);
        game.Hero(CardIds.ShieldMan).SelectCard();
        game.Play(0.5f);
        album.Take("squad-choose-slot");

        // The largest weapons in front, reaching out towards the levels of the figures behind.
        using var armed = TestGame.InMenu(account =>
        {
            (account.Rank, account.Coins) = (2800, 9_876_543);
            account.SetAllCards(level: 99);
            account.SetSquad("HammerManW3", "ArcherW3", "BomberManW3", "AssassinW3", "AxeManW3");
        });
        album.Take("squad-hammer");
        armed.TapFigure(4);
        album.Take("squad-axe");
    }
}
