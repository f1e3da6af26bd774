/*
 * Fetches leaderboards and other players' statistics, and turns the service's entries into the
 * rows that the game shows. The leaderboard getters differ only in statistic and range: they pass
 * through SendForRows and ToRow, so names and defaults are settled in one place. GetLeaderboards
 * combines three of them and keeps the result in the session. GetPlayerStats handles some failures
 * itself, so that one bad profile doesn't send the player to a sink.
 */
namespace Brackenmoor.Game.Online;

// Leaderboards and other players' profiles.
public static partial class BackendManager
{
    const int LeaderboardLength = 100;

    /// <summary>The last complete answer to <see cref="GetLeaderboards"/>.</summary>
    public static CachedLeadersboards? cachedLeadersboards => State.cachedLeadersboards;

    public static string playerNameTagFilter => PlayerProfile.NameTagPrefix(Host.Config.TitleId);

    public static void GetLeaderboardTop(Action<List<LeaderboardData>> onSuccess) =>
        SendForRows(Service.GetLeaderboard(Statistic.Rank, LeaderboardLength), onSuccess);

    public static void GetLeaderboardRaiders(Action<List<LeaderboardData>> onSuccess) =>
        SendForRows(Service.GetLeaderboard(Statistic.CoinsRaided, LeaderboardLength), onSuccess);

    public static void GetLeaderboardAround(Action<List<LeaderboardData>> onSuccess) =>
        SendForRows(Service.GetLeaderboardAround(Statistic.Rank, Store.backendPlayerID, LeaderboardLength), onSuccess);

    /// <summary>
    /// Sends three requests at once and answers once, when the last list is in. If one of them
    /// fails, onSuccess never runs and the cached boards stay as they were.
    /// </summary>
    public static void GetLeaderboards(Action<CachedLeadersboards> onSuccess)
    {
        // Taken before the requests go out, so the age of the cached boards counts from the
        // question, not from the last answer.
        var began = GameClock.Seconds;
        List<LeaderboardData>? top = null,
            raiders = null,
            around = null;
        GetLeaderboardTop(rows => Arrive(out top, rows));
        GetLeaderboardRaiders(rows => Arrive(out raiders, rows));
        GetLeaderboardAround(rows => Arrive(out around, rows));

        // The out parameter writes the caller's captured variable before the check below reads all
        // three. No lock is needed, since the inbox delivers replies one after another on the main
        // thread.
        void Arrive(out List<LeaderboardData>? list, List<LeaderboardData> rows)
        {
            list = rows;
            if (top is not null && raiders is not null && around is not null)
                onSuccess(State.cachedLeadersboards = new(began, top, raiders, around));
        }
    }

    /// <summary>
    /// A player without statistics gets an empty record. A record that can't be read, or an account that the back end
    /// can't use, is that player's alone: it is delivered to nobody, and <paramref name="onUnreadable"/> hears of it
    /// while the game goes on.
    /// </summary>
    public static void GetPlayerStats(
        string playerId,
        Action<PlayerStatsData> onSuccess,
        Action? onUnreadable = null
    ) =>
        Send(
            Service.GetPlayerInfo(playerId, [RecordKeys.Stats]),
            reply =>
            {
                var stats = new PlayerStatsData();
                if (reply.Records.ContainsKey(RecordKeys.Stats))
                {
                    try
                    {
                        stats = reply.Records.Record(RecordKeys.Stats, RecordJson.Default.PlayerStatsData);
                    }
                    catch (UnreadableReplyException problem)
                    {
                        // Caught here because Deliver would otherwise treat the exception as a
                        // server fault and call a sink. The return keeps onSuccess from getting
                        // the empty record.
                        Log.Warning($"The statistics of {playerId}: {problem.Message}");
                        onUnreadable?.Invoke();
                        return;
                    }
                    stats.name = GetNickname(reply.Profile.Tags);
                }
                onSuccess(stats);
            },
            error =>
            {
                // Only a missing account with a listener is handled here. Any other error, or a
                // missing account that nobody listens for, goes to the sink.
                if (error.Code != ServiceErrorCode.AccountNotFound || onUnreadable is null)
                {
                    OnBackendError(error);
                    return;
                }
                Log.Warning($"The profile of {playerId}: {error.Message}");
                onUnreadable();
            }
        );

    /// <summary>
    /// Takes the first tag with the prefix and cuts the prefix off: were it "n:", the tags "x" and
    /// "n:Ada" would give "Ada". Null tags or no match give the default name, but a tag that is
    /// just the prefix gives an empty name.
    /// </summary>
    public static string GetNickname(IReadOnlyList<string>? tags)
    {
        var prefix = playerNameTagFilter;
        return tags?.FirstOrDefault(tag => tag.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..]
            ?? Strings.cur["new_player"];
    }

    static void SendForRows(Task<IReadOnlyList<LeaderboardEntry>> request, Action<List<LeaderboardData>> onSuccess) =>
        Send(request, entries => onSuccess([.. entries.Select(ToRow)]));

    static LeaderboardData ToRow(LeaderboardEntry entry)
    {
        var profile = entry.Profile;
        return new(
            profile.PlayerId,
            GetNickname(profile.Tags),
            ValueOf(Statistic.Rank) ?? -1,
            ValueOf(Statistic.CoinsRaided) ?? 0,
            entry.Position
        );

        // If a statistic is listed twice, the last one counts. A missing one gives null, which
        // becomes -1 for the rank and 0 for the coins, so a missing rank differs from a rank of 0.
        int? ValueOf(string name) => profile.Statistics.LastOrDefault(statistic => statistic.Name == name)?.Value;
    }
}
