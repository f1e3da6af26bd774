/*
 * Sends each request of the game through Pass, which notes its name, holds it back or serves it,
 * and lets an outage or a scripted outcome come before the real back end. The lambda given to Pass
 * is the real request, and runs only when Pass decides so. The optional second function changes a
 * successful reply, which is how Overrides and ClockLag take effect.
 */
using System.Text.Json.Nodes;

namespace Brackenmoor.Tools.Driving;

public sealed partial class TestBackend
{
    public Task<LoginReply> LoginWithDevice(DeviceInfo device, bool createAccount) =>
        Pass(() => Service.LoginWithDevice(device, createAccount), Overridden);

    public Task<LoginReply> LoginWithUserName(string userName) =>
        Pass(() => Service.LoginWithUserName(userName), Overridden);

    public Task<LoginReply> LoginWithPlatformAccount(string authCode) =>
        Pass(() => Service.LoginWithPlatformAccount(authCode), Overridden);

    /// <summary>
    /// Pass needs a result to hand on, so a true that the caller never sees stands in for none.
    /// </summary>
    public Task LinkDevice(DeviceInfo device, bool force) =>
        Pass(async () =>
        {
            await Service.LinkDevice(device, force);
            return true;
        });

    /// <summary>
    /// With a lag of five minutes, a server time of 12:00 is reported as 11:55.
    /// </summary>
    public Task<DateTimeOffset> GetServerTime() => Pass(Service.GetServerTime, time => time - ClockLag);

    public Task<IReadOnlyDictionary<string, string>> GetTitleData(IReadOnlyList<string> keys) =>
        Pass(() => Service.GetTitleData(keys), Overridden);

    public Task<RecordsReply> GetRecords(IReadOnlyList<string> keys, uint? ifChangedSince = null) =>
        Pass(
            () => Service.GetRecords(keys, ifChangedSince),
            reply => reply with { Records = Overridden(reply.Records) }
        );

    public Task<PlayerInfoReply> GetPlayerInfo(string playerId, IReadOnlyList<string> keys) =>
        Pass(() => Service.GetPlayerInfo(playerId, keys), reply => reply with { Records = Overridden(reply.Records) });

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statistic, int maxEntries) =>
        Pass(() => Service.GetLeaderboard(statistic, maxEntries));

    public Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboardAround(
        string statistic,
        string playerId,
        int maxEntries
    ) => Pass(() => Service.GetLeaderboardAround(statistic, playerId, maxEntries));

    public Task<IReadOnlyList<CatalogItem>> GetCatalog() => Pass(Service.GetCatalog);

    public Task<FunctionReply> CallFunction(FunctionCall call)
    {
        // Noted before Pass, so calls that are held, scripted or failed are listed too.
        Calls.Add(call);
        // Named by the server function, since the default would be "CallFunction" for them all.
        return Pass(Serve, name: call.Name);

        Task<FunctionReply> Serve()
        {
            var served = Service.CallFunction(call);
            // Only looks at the reply, which goes back unchanged. A scripted refusal never gets
            // here and so doesn't raise Refused, while a call served during an outage can,
            // although its reply is lost.
            if (
                Refused is not null
                && served is { IsCompletedSuccessfully: true, Result.ResultJson: { } json }
                && JsonNode.Parse(json)?["error"] is { } reason
            )
                Refused(call.Name, $"{reason}");
            return served;
        }
    }
}
