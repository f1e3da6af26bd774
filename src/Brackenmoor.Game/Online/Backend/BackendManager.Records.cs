namespace Brackenmoor.Game.Online;

// Reading the rules and the player's records.
public static partial class BackendManager
{
    const string NoSyncData = "[Sync] There is no sync_data returned and it is not because of data version!";

    /// <param name="onSuccess">Runs only if the server's status lets play go on.</param>
    /// <param name="onError">Never called: failures end in the sinks.</param>
    public static void GetGameRules(Action<GameRules> onSuccess, Action<string>? onError = null) =>
        Send(
            Service.GetTitleData([.. GameRules.Keys, ServerRules.Key]),
            titleData => CheckStatusAtLogin(titleData, () => onSuccess(titleData.ToRules()))
        );

    /// <summary>Asks again and again until the records of a new account have been written.</summary>
    public static void GetPlayerData(Action<PlayerRecords> onSuccess)
    {
        Log.Info("GETTING PLAYER DATA");
        Send(
            Service.GetRecords(PlayerRecords.Keys),
            reply =>
            {
                if (PlayerRecords.AreIn(reply.Records))
                {
                    Log.Info("GOT ALL PLAYER DATA");
                    DeliverAtLogin(() => onSuccess(PlayerRecords.Read(reply.Records)));
                }
                else
                {
                    Log.Info("PLAYER DATA HAS NO PLAYER_DATA AND DEFEND_HISTORY, TRING AGAIN TO GET PLAYER DATA");
                    GetPlayerData(onSuccess);
                }
            }
        );
    }

    public static void GetDefendInfo(Action<DefendInfoData[]> onSuccess) =>
        Send(Service.GetRecords([RecordKeys.DefendHistory]), reply => onSuccess(reply.Records.DefendHistory));

    /// <summary>Answers with two nulls if nothing has changed since the last time.</summary>
    public static void Sync(Action<SyncData?, DefendInfoData[]?> onSuccess, Action<string> onError) =>
        Send(
            Service.GetRecords([RecordKeys.SyncData, RecordKeys.DefendHistory], State.lastSyncDataVer),
            reply =>
            {
                var records = reply.Records;
                if (records.ContainsKey(RecordKeys.SyncData) && records.ContainsKey(RecordKeys.DefendHistory))
                    onSuccess(records.Record(RecordKeys.SyncData, ServiceJson.Default.SyncData), records.DefendHistory);
                else if (reply.DataVersion <= State.lastSyncDataVer)
                    onSuccess(null, null);
                else
                {
                    Log.Error(NoSyncData);
                    onError(NoSyncData);
                }
                State.lastSyncDataVer = reply.DataVersion;
            }
        );
}
