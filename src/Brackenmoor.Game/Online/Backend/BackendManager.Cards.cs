/*
 * Each function packs its arguments under the keys the server expects and hands the caller the
 * parts of the reply it needs. The calls go through ExecuteServerFunction, which repeats a refused
 * call once and sends failures to the sinks, so onSuccess runs only for an accepted result. The
 * parts are nullable, and callers must allow for that.
 */
namespace Brackenmoor.Game.Online;

// The server functions that upgrade cards.
public static partial class BackendManager
{
    public static void UpgradeCardInstantlyUsingGems(
        string cardID,
        int gemOffer,
        Action<
            Dictionary<string, CardOwnedData>?,
            Dictionary<string, PlayerData.AchievementData>?,
            QuestData?,
            SyncData?
        > onSuccess
    ) =>
        ExecuteServerFunction(
            "UpgradeCardInstantlyUsingGems",
            new() { ["cardID"] = cardID, ["gem_offer"] = gemOffer },
            reply => onSuccess(reply.OwnedCards, reply.Achievements, reply.Quests, reply.Snapshot)
        );

    /// <summary>
    /// Any type other than characterCard is sent as "Weapon". The caller's time is converted to
    /// server seconds.
    /// </summary>
    public static void StartUpgradingCard(
        string cardID,
        CardType cardType,
        DateTime time,
        Action<SyncData?> onSuccess
    ) =>
        CallForSnapshot(
            "StartUpgradingCard",
            new()
            {
                ["cardID"] = cardID,
                ["card_type"] = cardType == CardType.characterCard ? "Character" : "Weapon",
                ["time_seconds"] = time.LocalTime2ServerTime(),
            },
            onSuccess
        );

    /// <summary>
    /// The time is read once, when the argument is built, so a repeated call sends the same second.
    /// </summary>
    public static void CollectUpgradedCard(
        string cardID,
        bool useGems,
        int gemOffer,
        Action<Dictionary<string, PlayerData.AchievementData>?, QuestData?, SyncData?> onSuccess
    ) =>
        ExecuteServerFunction(
            "CollectUpgradedCard",
            new()
            {
                ["cardID"] = cardID,
                ["use_gems"] = useGems,
                ["gem_offer"] = gemOffer,
                ["time_seconds"] = NowSeconds,
            },
            reply => onSuccess(reply.Achievements, reply.Quests, reply.Snapshot)
        );
}
