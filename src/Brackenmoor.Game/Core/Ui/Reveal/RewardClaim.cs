namespace Brackenmoor.Game.Core;

/// <summary>The road of every chest: begun just before its request is sent, and completed with the reply.</summary>
public sealed class RewardClaim
{
    readonly UnopenedCardsPanel reveal;
    readonly Action? onAnswered;

    RewardClaim(UnopenedCardsPanel reveal, Action? onAnswered) => (this.reveal, this.onAnswered) = (reveal, onAnswered);

    /// <summary>Shows the waiting circle over the empty reveal.</summary>
    /// <param name="onAnswered">Runs once the circle is hidden, before anything is stored.</param>
    public static RewardClaim Begin(UnopenedCardsPanel reveal, Action? onAnswered = null)
    {
        ServiceLocator.generalUIManager.ShowWaitingCircle();
        reveal.OpenPanel();
        return new(reveal, onAnswered);
    }

    /// <summary>Stores the parts of the player's state that the reply brought, and reveals the chest.</summary>
    public void Complete(
        OpenChestResult chest,
        SyncData? snapshot,
        Dictionary<string, PlayerData.AchievementData>? achievements = null,
        QuestData? quests = null,
        PlayerDailyShopData? dailyShop = null
    )
    {
        ServiceLocator.generalUIManager.HideWaitingCircle();
        onAnswered?.Invoke();
        var store = ServiceLocator.playerDataManager;
        if (dailyShop is not null)
            store.UpdatePlayerDailyShopData(dailyShop);
        store.playerData.SetAllOwnedCardsData(chest.owned_cards);
        store.ApplyProgress(achievements, quests, snapshot);
        reveal.StartOpeningCards(chest.new_cards, didNewCardsDataProcessedInClient: true, chest.new_coins);
    }
}
