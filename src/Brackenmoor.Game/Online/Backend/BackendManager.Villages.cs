/*
 * Calls the server functions that collect a village's coins, level it up and settle ended raids.
 * All of them go through CallForSnapshot, so the callback gets only a snapshot, which may be null.
 */
namespace Brackenmoor.Game.Online;

// The server functions of the player's own villages.
public static partial class BackendManager
{
    /// <summary>
    /// Sends the gain the game expects along with the time, converted to the server's clock.
    /// </summary>
    public static void CollectCoins(
        int villageIndex,
        int expectedGain,
        DateTime time,
        Action<SyncData?> onSuccess,
        Action<string, int?, int?>? onError = null
    ) =>
        CallForSnapshot(
            "CollectCoins",
            new()
            {
                ["village_index"] = villageIndex,
                ["expected_gain"] = expectedGain,
                ["time_seconds"] = time.LocalTime2ServerTime(),
            },
            onSuccess
        );

    public static void LevelUpVillage(int villageIndex, Action<SyncData?> onSuccess, Action<string>? onError = null) =>
        CallForSnapshot("LevelUpVillage", new() { ["village_index"] = villageIndex }, onSuccess);

    /// <summary>Settles the raids on the player's villages that have ended.</summary>
    public static void CheckAttackComplete(Action<SyncData?> onSuccess) =>
        CallForSnapshot("CheckAttackComplete", null, onSuccess);
}
