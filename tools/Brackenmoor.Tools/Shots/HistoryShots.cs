/*
 * Pictures the attack and defence histories of a newcomer and of a veteran through the same
 * TakeTabs, then opens a profile from the list left on screen. The veteran's account and the long
 * name are made to strain the layout, and other shots in this folder reuse them.
 */
namespace Brackenmoor.Tools.Shots;

/// <summary>Both histories, empty and full, and an opponent's profile.</summary>
static class HistoryShots
{
    /// <summary>The widest name that the prompt takes.</summary>
    public static readonly string LongName = new('W', Nicknames.LongestLength);

    public static void Take(Album album)
    {
        // The block disposes the newcomer's game before the veteran's starts.
        using (var newcomer = TestGame.InVillages())
            TakeTabs(album, newcomer, "empty");

        using var game = TestGame.InVillages(Veteran);
        album.Take("history-badge");
        TakeTabs(album, game, "full");
        // Relies on TakeTabs ending on the attacks tab, where this row is.
        game.Tap(game.History.historyPanelAttack.attackItemVisuals[0].ProfileButton);
        album.Take("history-profile");
    }

    /// <summary>A long name, a full squad, large sums, and raids of every outcome.</summary>
    public static void Veteran(AccountSetup account)
    {
        (account.Nickname, account.Rank) = (LongName, 2800);
        // Sets every card, so the Archer's own level has to come after it.
        account.SetAllCards(level: 6);
        account.SetCard(CardIds.Archer, level: 11);
        account.SetSquad("ArcherW3", "SwordManW1", "HammerManW2", "BomberManW0", "ShieldManW3");
        // The ages run from minutes over hours (59 hours are 2 days and 11 hours) to days, so that
        // the lists show times of different size. One raid keeps the defaults for all but its
        // stars.
        PastRaid[] raids =
        [
            new(Stars: 3, Coins: 1_234_567, Conquered: true)
            {
                Opponent = LongName,
                Village = "Upper Thornwick-on-Marsh",
                VillageLevel = 11,
                Age = TimeSpan.FromMinutes(42),
            },
            new(Stars: 0),
            new(Stars: 1, Coins: 860) { Age = TimeSpan.FromHours(59) },
            new(Stars: 2, Coins: 4200) { Age = TimeSpan.FromDays(12) },
        ];
        // The same raids go into both histories, so both tabs show the same range of cases.
        Array.ForEach(raids, account.AddPastAttack);
        Array.ForEach(raids, account.AddPastDefence);
    }

    /// <summary>
    /// Leaves the history open on the attacks tab.
    /// </summary>
    static void TakeTabs(Album album, TestGame game, string state)
    {
        game.Tap(game.HistoryButton.button);
        album.Take($"history-defences-{state}");
        game.Tap(game.History.attackHistoryTabButton);
        album.Take($"history-attacks-{state}");
    }
}
