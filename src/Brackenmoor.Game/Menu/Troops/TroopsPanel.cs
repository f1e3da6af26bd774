/*
 * Fills the tab with one row for each hero and keeps the rows in step with the collection. Init
 * subscribes to the events and builds the rows in the order that Ordered gives, each in its
 * section. OwnedCardChanged later moves these same rows instead of building new ones. Both end
 * with ShowCounts and Sort. The tab button's accent follows the upgrade through the status
 * displayer's event.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The troops tab: every hero with its weapons, below the card that is being upgraded.</summary>
public sealed partial class TroopsPanel : Component
{
    /// <summary>
    /// OwnedCardChanged replaces this with a newly ordered list of the same records. Their
    /// isOnOwnedRow isn't updated, so a row's present section is told by its parent node.
    /// </summary>
    List<TroopRowData> troopRows = [];

    public bool isUpgradeComplete => Player.upgradingCard.isUpgradeComplete;

    public TroopsPanel Init(MainMenuPanelEvent focusedTabChangedEvent)
    {
        RegisterSharedPopups();
        // Subscribed before the displayer's first frame, whose opening event gives the button its
        // accent.
        currentUpgradeStatusDisplayer.upgradeCompletedStatusChangedEvent.Add(_ => UpdateTabButton());
        Tab.Follow(focusedTabChangedEvent, MainMenuManagerV2.MainMenuPanel.Troops, UpdateTabButton);
        Player.ownedCardChangedEvent.Add(this, OwnedCardChanged);
        currentUpgradeStatusDisplayer.Init();
        notification.Init();

        foreach (var (index, hero) in Ordered(Store.characters, hero => hero).Index())
        {
            var list = hero.isOwned ? ownedTroopsPanel : notOwnedTroopsPanel;
            troopRows.Add(new(index, hero.isOwned, list.Node.AddChild(new CardRow()).Init(hero)));
        }
        ShowCounts();
        upgradingCardRow.Init();
        Sort();
        return this;
    }

    public void OwnedCardChanged(List<string> changedIds)
    {
        troopRows = Ordered(troopRows, data => data.row.Hero);
        var ownedList = ownedTroopsPanel.Node;
        var rows = troopRows.Select(data => data.row).ToList();
        // Sending each row to the end in turn leaves them in list order: A, B, C with the wanted
        // order C, A, B becomes A, B, C, then B, C, A reordered step by step to C, A, B. The
        // heading is never moved, so it stays first.
        foreach (var row in rows.Where(row => row.Node.Parent == ownedList))
            row.Node.BringToFront();
        // Rows of newly owned heroes change section here, behind the rows already there. Rows that
        // stay unowned aren't moved.
        foreach (var row in rows.Where(row => row.Hero.isOwned && row.Node.Parent != ownedList))
            row.Node.SetParent(ownedList, keepWorldPose: false);
        ShowCounts();
        Sort();
    }

    public void UpdateTabButton() => Tab.Show(isUpgradeComplete ? TabAccent.Green : TabAccent.None);

    /// <summary>What wants the player's attention comes first. Equal rows keep their order.</summary>
    static List<T> Ordered<T>(IEnumerable<T> rows, Func<T, CharacterCard> heroOf) =>
        [
            .. rows.OrderByDescending(row => heroOf(row).isOwned)
                .ThenByDescending(row => WithWeapons(heroOf(row)).Any(card => card.isNew))
                .ThenByDescending(row => WithWeapons(heroOf(row)).Any(card => card.hasEnoughCardsToUpgrade))
                .ThenByDescending(row => heroOf(row).hasAnyAvailableWeapons)
                .ThenBy(row => heroOf(row).leagueRequired),
        ];

    /// <summary>
    /// Includes the hero itself, so a new or upgradable weapon lifts the row just as the hero's own
    /// card does.
    /// </summary>
    static IEnumerable<Card> WithWeapons(CharacterCard hero) => [hero, .. hero.weaponsOwned];

    void RegisterSharedPopups()
    {
        // Each argument stores a pop-up in the service locator and passes the same object on to
        // Popups, so the squad tab opens the very instances that are registered here.
        MainMenuServiceLocator.mainMenuManager.Popups.Add(
            MainMenuServiceLocator.leagueInfoPanel = leagueInfoPanel,
            MainMenuServiceLocator.playerInfoPanel = playerInfoPanel,
            MainMenuServiceLocator.cardInfoPanel = cardInfoPanel,
            MainMenuServiceLocator.replaceSquadMemberPanel = replaceSquadMemberPanel,
            MainMenuServiceLocator.changeSquadMemberPanel = changeSquadMemberPanel
        );
    }

    /// <summary>Written again whenever the collection changes, so that a card just revealed counts at once.</summary>
    void ShowCounts()
    {
        // With 40 of 100 cards owned, the headings are given 40 and 100, and 60 and 100.
        var (all, owned) = (Store.allCards.Count, Store.allCards.Count(card => card.isOwned));
        ownedTroopsCountTextField.Text = Strings.Format("found_cards", owned, all);
        notOwnedTroopsCountTextField.Text = Strings.Format("not_found_cards", all - owned, all);
    }

    void Sort()
    {
        // The sections go first, because the outer list stacks them by the heights that their own
        // sorting gives.
        ownedTroopsPanel.Sort();
        notOwnedTroopsPanel.Sort();
        _scrollview.Sort();
    }

    /// <summary>A row, and where it stood when the tab was built.</summary>
    public sealed record TroopRowData(int rowIndex, bool isOnOwnedRow, CardRow row);
}
