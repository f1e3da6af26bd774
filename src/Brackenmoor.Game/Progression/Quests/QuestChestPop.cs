using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>What one of the three quest chests may hold, and the button that claims it.</summary>
public sealed partial class QuestChestPop : Popup
{
    readonly UnopenedCardsPanel unopenedCardsPanel;

    /// <summary>Which of the chests it is, from 0.</summary>
    public int chestRarity { get; }

    public QuestChestPop Init()
    {
        OpenPanel();
        var store = ServiceLocator.playerDataManager;
        var isClaimed = store.questData.claimedChests.Contains(chestRarity);
        var missingPoints = QuestPanel.PointsFor(chestRarity) - store.questData.questPoints;
        openButtonTextField.Text = Strings.cur[isClaimed ? "q_chest_button_claimed" : "q_chest_button_claim"];
        openButton.interactable = !isClaimed && missingPoints <= 0;
        DrawChest(isClaimed, missingPoints);

        var rules = store.gameRules.questRules;
        var contents = rules.chest_contents[chestRarity];
        coinAmountTextField.Text =
            $"{contents.coin_amount[0].ToStringWithCommas()}-{contents.coin_amount[1].ToStringWithCommas()}";
        cardAmountTextField.Text = $"{contents.card_amount}";
        var chances = rules.drop_rates[chestRarity];
        silverChanceTextField.Text = Percent(chances[1]);
        goldChanceTextField.Text = Percent(chances[2]);
        epicChanceTextField.Text = Percent(chances[3]);
        return this;
    }

    public void OpenPanel()
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.buttonClick);
        Open();
    }

    public void ClosePanel() => Close();

    public void OnPurchaseButtonClick()
    {
        ClosePanel();
        var claim = RewardClaim.Begin(unopenedCardsPanel);
        BackendManager.ClaimQuestChest(
            chestRarity,
            (chest, quests, snapshot) =>
            {
                Analytics.LogEvent($"Quest{chestRarity + 1}ChestOpened");
                claim.Complete(chest, snapshot, quests: quests);
            }
        );
    }

    // Seven digits are all that a float can vouch for: with more, 0.29 would read 28.999998.
    static string Percent(float chance) => (chance * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";
}
