namespace Brackenmoor.Game.Menu;

/// <summary>The troops tab: every hero with its weapons, below the card that is being upgraded.</summary>
public sealed partial class TroopsPanel : Component
{
    List<CardRow> troopRows = [];

    public bool isUpgradeComplete => Store.playerData.upgradingCard.isUpgradeComplete;

    static PlayerDataManager Store => ServiceLocator.playerDataManager;

    public TroopsPanel Init(MainMenuPanelEvent focusedTabChangedEvent)
    {
        RegisterSharedPopups();
        currentUpgradeStatusDisplayer.upgradeCompletedStatusChangedEvent.Add(_ => UpdateTabButton());
        Tab.Follow(focusedTabChangedEvent, MainMenuManagerV2.MainMenuPanel.Troops, UpdateTabButton);
        Store.playerData.ownedCardChangedEvent.Add(this, OwnedCardChanged);
        currentUpgradeStatusDisplayer.Init();
        notification.Init();

        troopRows = Ordered(Store.characters.Select(hero => new CardRow().Init(hero)));
        foreach (var row in troopRows)
            (row.Hero.isOwned ? ownedTroopsPanel : notOwnedTroopsPanel).Node.Add(row);
        var (all, owned) = (Store.allCards.Count, Store.allCards.Count(card => card.isOwned));
        ownedTroopsCountTextField.Text = Strings.Format("found_cards", owned, all);
        notOwnedTroopsCountTextField.Text = Strings.Format("not_found_cards", all - owned, all);
        upgradingCardRow.Init();
        Sort();
        return this;
    }

    public void OwnedCardChanged(List<string> changedIds)
    {
        troopRows = Ordered(troopRows);
        var ownedList = ownedTroopsPanel.Node;
        foreach (var row in troopRows.Where(row => row.Node.Parent == ownedList))
            row.Node.BringToFront();
        foreach (var row in troopRows.Where(row => row.Hero.isOwned && row.Node.Parent != ownedList))
            row.Node.SetParent(ownedList, keepWorldPose: false);
        Sort();
    }

    public void UpdateTabButton() => Tab.Show(isUpgradeComplete ? TabAccent.Green : TabAccent.None);

    /// <summary>What wants the player's attention comes first. Equal rows keep their order.</summary>
    static List<CardRow> Ordered(IEnumerable<CardRow> rows) =>
        [
            .. rows.OrderByDescending(row => row.Hero.isOwned)
                .ThenByDescending(row => row.Faces.Any(face => face.card.isNew))
                .ThenByDescending(row => row.Faces.Any(face => face.card.hasEnoughCardsToUpgrade))
                .ThenByDescending(row => row.Hero.hasAnyAvailableWeapons)
                .ThenBy(row => row.Hero.leagueRequired),
        ];

    void RegisterSharedPopups()
    {
        MainMenuServiceLocator.mainMenuManager.Popups.Add(
            MainMenuServiceLocator.leagueInfoPanel = leagueInfoPanel,
            MainMenuServiceLocator.playerInfoPanel = playerInfoPanel,
            MainMenuServiceLocator.cardInfoPanel = cardInfoPanel,
            MainMenuServiceLocator.replaceSquadMemberPanel = replaceSquadMemberPanel,
            MainMenuServiceLocator.changeSquadMemberPanel = changeSquadMemberPanel
        );
    }

    void Sort()
    {
        ownedTroopsPanel.Sort();
        notOwnedTroopsPanel.Sort();
        _scrollview.Sort();
    }
}
