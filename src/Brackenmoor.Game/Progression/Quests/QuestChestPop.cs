namespace Brackenmoor.Game.Progression;

/// <summary>What one of the three quest chests may hold, and the button that claims it.</summary>
public sealed partial class QuestChestPop : ChestPop
{
    string EventName => chestRarity is >= 0 and < QuestPanel.ChestCount ? $"Quest{chestRarity + 1}" : "Unknown";

    public QuestChestPop Init()
    {
        OpenPanel();
        Draw();
        return this;
    }

    public void OnPurchaseButtonClick()
    {
        ClosePanel();
        var claim = RewardClaim.Begin(unopenedCardsPanel);
        BackendManager.ClaimQuestChest(
            chestRarity,
            (chest, quests, snapshot) =>
            {
                Analytics.LogEvent(EventName + "ChestOpened");
                claim.Complete(chest, snapshot, quests: quests);
            }
        );
    }

    // A new period takes the points away, also from a pop-up that stands open.
    protected override void OnCreate() => Store.questDataChanged.Add(this, Draw);

    void Draw()
    {
        var store = ServiceLocator.playerDataManager;
        var isClaimed = store.questData.claimedChests.Contains(chestRarity);
        var missingPoints = QuestPanel.PointsFor(chestRarity) - store.questData.questPoints;
        openButtonTextField.Text = Strings.cur[isClaimed ? "q_chest_button_claimed" : "q_chest_button_claim"];
        openButton.interactable = !isClaimed && missingPoints <= 0;
        DrawChest(isClaimed, missingPoints);
        var rules = store.gameRules.questRules;
        ShowContents(rules.chest_contents[chestRarity], rules.drop_rates[chestRarity]);
    }
}
