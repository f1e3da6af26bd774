/*
 * Calls the server functions that open chests, sell cards, energy and gold, refresh the daily shop
 * and grant the bundles. Indexes and product names are sent as they are, and prices are not, so
 * the callback learns the effect of a purchase from the reply. Purchases that change only what the
 * snapshot holds go through CallForSnapshot; the others also pick out cards, shop, achievements or
 * quests. OpenChest is the one method here that can pass a refusal to its caller.
 */
namespace Brackenmoor.Game.Online;

// The server functions of the shop, and those that grant what the store has sold.
public static partial class BackendManager
{
    /// <summary><paramref name="onError"/> gets the text of a refusal; without it, that goes to its sink.</summary>
    public static void OpenChest(
        int chestRarity,
        Action<
            OpenChestResult,
            PlayerDailyShopData?,
            Dictionary<string, PlayerData.AchievementData>?,
            SyncData?
        > onSuccess,
        Action<string>? onError = null
    ) =>
        ExecuteServerFunction(
            "OpenChest",
            new() { ["chest_rarity"] = chestRarity },
            reply =>
                onSuccess(
                    reply.Data(ReplyJson.Default.OpenChestResult),
                    reply.DailyShop,
                    reply.Achievements,
                    reply.Snapshot
                ),
            onRefused: onError
        );

    /// <summary>
    /// One purchase can touch the cards, the daily shop, the achievements and the quests, so each
    /// is handed on separately, and each may be null.
    /// </summary>
    public static void PurchaseDailyCard(
        int cardIndex,
        Action<
            Dictionary<string, CardOwnedData>?,
            PlayerDailyShopData?,
            Dictionary<string, PlayerData.AchievementData>?,
            QuestData?,
            SyncData?
        > onSuccess
    ) =>
        ExecuteServerFunction(
            "PurchaseDailyCard",
            new() { ["card_index"] = cardIndex },
            reply => onSuccess(reply.OwnedCards, reply.DailyShop, reply.Achievements, reply.Quests, reply.Snapshot)
        );

    /// <summary>
    /// Sends the position of the pack and no amount; the new balance can be read only from the
    /// snapshot, if there is one.
    /// </summary>
    public static void PurchaseEnergyPack(int packIndex, Action<SyncData?> onSuccess) =>
        CallForSnapshot("PurchaseEnergyPack", new() { ["energy_pack_index"] = packIndex }, onSuccess);

    public static void PurchaseGoldPack(int packIndex, Action<SyncData?> onSuccess) =>
        CallForSnapshot("PurchaseGoldPack", new() { ["gold_pack_index"] = packIndex }, onSuccess);

    /// <summary>
    /// Needs no arguments. The new offers arrive in the shop data and the balance in the snapshot,
    /// and either may be null.
    /// </summary>
    public static void RefreshDailyShop(
        Action<PlayerDailyShopData?, SyncData?> onSuccess,
        Action<string>? onError = null
    ) => ExecuteServerFunction("RefreshDailyShop", null, reply => onSuccess(reply.DailyShop, reply.Snapshot));

    /// <summary>
    /// The empty brackets send an argument object without members, whereas RefreshDailyShop passes
    /// null.
    /// </summary>
    public static void OpenStarterPackBundle(
        Action<OpenStarterPackBundleResult, Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "OpenStarterPackBundle",
            [],
            reply =>
                onSuccess(reply.Data(ReplyJson.Default.OpenStarterPackBundleResult), reply.Achievements, reply.Snapshot)
        );

    /// <summary>Answers with the number of gems granted.</summary>
    public static void OpenGemBundle(string productId, Action<int, SyncData?> onSuccess) =>
        ExecuteServerFunction(
            "OpenGemBundle",
            new() { ["gem_pack_name"] = productId },
            reply => onSuccess(reply.DataObject.Member("new_gems", ReplyJson.Default.Int32), reply.Snapshot)
        );

    /// <summary>
    /// The owned cards are read from the reply's data object, not from the reply itself as in
    /// PurchaseDailyCard. The achievements and the snapshot still come from the reply.
    /// </summary>
    public static void OpenExplodingOfferBundle(
        Action<Dictionary<string, CardOwnedData>?, Dictionary<string, PlayerData.AchievementData>?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "OpenExplodingOfferBundle",
            [],
            reply => onSuccess(reply.DataObject.OwnedCards, reply.Achievements, reply.Snapshot)
        );

    /// <summary>
    /// Hands on only the bundle's result and the snapshot; achievements in the reply, if there are
    /// any, are not read.
    /// </summary>
    public static void OpenBundle1(Action<OpenSpecialOfferBundleResult, SyncData?> onSuccess) =>
        ExecuteServerFunction(
            "OpenBundle1",
            [],
            reply => onSuccess(reply.Data(ReplyJson.Default.OpenSpecialOfferBundleResult), reply.Snapshot)
        );
}
