namespace Brackenmoor.Game.Core;

/// <summary>The road of every chest: begun just before its request is sent, and completed with the reply.</summary>
public sealed class RewardClaim
{
    readonly UnopenedCardsPanel reveal;

    RewardClaim(UnopenedCardsPanel reveal) => this.reveal = reveal;

    /// <summary>Shows the waiting circle over the empty reveal.</summary>
    public static RewardClaim Begin(UnopenedCardsPanel reveal)
    {
        ServiceLocator.generalUIManager.ShowWaitingCircle();
        reveal.OpenPanel();
        return new(reveal);
    }

    /// <summary>Stores the parts of the player's state that the reply brought, and reveals the chest.</summary>
    public void Complete(
        OpenChestResult chest,
        SyncData snapshot,
        Dictionary<string, PlayerData.AchievementData>? achievements = null,
        QuestData? quests = null,
        PlayerDailyShopData? dailyShop = null
    )
    {
        ServiceLocator.generalUIManager.HideWaitingCircle();
        var store = ServiceLocator.playerDataManager;
        if (dailyShop is not null)
            store.UpdatePlayerDailyShopData(dailyShop);
        store.playerData.SetAllOwnedCardsData(chest.owned_cards);
        store.ApplyProgress(achievements, quests, snapshot);
        reveal.StartOpeningCards(chest.new_cards, didNewCardsDataProcessedInClient: true, chest.new_coins);
    }
}
