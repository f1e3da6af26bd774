/*
 * Feeds prepared replies to a purchase and checks where each one ends: with the caller, in a
 * retry, in a restart of the game or in the crash report. Call queues the replies, makes the
 * purchase and plays on; the delivered list and the Restarts count then show the outcome. The
 * later tests cover the server's status, which can end play or hold a reply back behind a notice.
 */
using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Tests.Online;

/// <summary>How a reply is examined, and where each kind of failure ends.</summary>
public sealed class FailureTests : IDisposable
{
    const string Function = "PurchaseGoldPack";
    const string Fine = """{"sync_data": {"coins": 7}}""";

    readonly TestGame game = TestGame.InMenu();
    readonly List<SyncData?> delivered = [];

    /// <summary>
    /// The login that brings the game to the menu isn't a restart, hence the one taken off.
    /// </summary>
    int Restarts => game.Backend.CountOf(nameof(IGameService.LoginWithDevice)) - 1;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The mere presence of the error member makes a refusal, whatever its value. The second reply
    /// is fine, so two calls give one delivery.
    /// </summary>
    [Fact]
    public void ARefusalIsRetriedOnceEvenIfItsValueIsNull()
    {
        Call("""{"error": null}""", Fine);
        Assert.Equal((7, 2, 0), (Assert.Single(delivered)?.coins, game.Backend.CountOf(Function), Restarts));
    }

    /// <summary>
    /// The two refusals carry a text and an object, and both must count. A refusal is no crash, so
    /// nothing is reported.
    /// </summary>
    [Fact]
    public void ASecondRefusalRestartsTheGameAndOpensTheCurtain()
    {
        // The clouds are closed beforehand, because a restart that left them closed would hide the
        // game.
        Clouds.instance.ShowClouds(() => { });
        Call("""{"error": "NO"}""", """{"error": {"why": 1}}""");
        Assert.Equal((0, 2, 1), (delivered.Count, game.Backend.CountOf(Function), Restarts));
        Assert.False(Clouds.instance.isShown);
        Assert.Empty(game.Reports.CrashLines);
    }

    /// <summary>
    /// The second request finds the free chest already taken. The refusal goes to the caller's
    /// error callback, with no retry that opens a chest and no restart.
    /// </summary>
    [Fact]
    public void ARefusedChestIsItsCallersBusiness()
    {
        var (opened, errors) = (0, new List<string>());
        for (var i = 0; i < 2; i++)
            BackendManager.OpenChest(0, (_, _, _, _) => opened++, errors.Add);
        game.Play(0.2f);
        Assert.Equal((1, "FREE_CHEST_ALREADY_COLLECTED", 0), (opened, Assert.Single(errors), Restarts));
    }

    /// <summary>
    /// In turn: a list instead of an object, no JSON at all, a missing member and a member of the
    /// wrong type. Each restarts the game at once and is reported once.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"sync_data": {"coins": "many"}}""")]
    public void AnUnreadableReplyEndsInTheScriptErrorSink(string reply)
    {
        // The circle is shown first to prove that the restart takes it away.
        ServiceLocator.generalUIManager.ShowWaitingCircle();
        Call(reply);
        Assert.Equal((0, 1), (delivered.Count, Restarts));
        Assert.StartsWith("Error:UnreadableReply\n", Assert.Single(game.Reports.CrashLines));
        Assert.Empty(game.FindAll<WaitingCircle>());
    }

    /// <summary>
    /// A member that is present but null is valid and delivers null, unlike the missing member in
    /// the test above.
    /// </summary>
    [Fact]
    public void ANullMemberIsAnAbsentRecordAndPlayGoesOn()
    {
        Call("""{"sync_data": null}""");
        Assert.Equal((1, 0), (delivered.Count, Restarts));
        Assert.Null(delivered[0]);
        Assert.Empty(game.Reports.CrashLines);
    }

    [Fact]
    public void CoinsCollectedWithoutASnapshotInTheReplyStay()
    {
        // Two hours let the village earn enough coins to be collected.
        game.PassTime(TimeSpan.FromHours(2));
        game.Tap(game.Menu.villagesPanelButton);
        var coins = game.Player.Coins;
        game.Backend.ReturnNext("CollectCoins", """{"sync_data": null}""");
        game.Tap(game.VillageCard(0).collectCoinsButton, thenPlay: 1);

        // The reply has no sum to confirm, so the client's own must stand.
        Assert.True(game.Player.Coins > coins);
        Assert.Equal(0, Restarts);
        Assert.Empty(game.FindAll<PopupPanelAutoResize>());
    }

    /// <summary>
    /// The error comes beside the function's value and not within it. The crash line and the
    /// ServerError event must carry the same text.
    /// </summary>
    [Fact]
    public void AFunctionThatThrewIsReported()
    {
        game.Backend.AnswerNext(Function, new FunctionReply(null, new("Boom", "It broke", "at x")));
        Call();
        var line = Assert.Single(game.Reports.CrashLines);
        Assert.StartsWith("Error:Boom\nMessage:It broke\nStackTrace:at x\nJSON:{", line);
        Assert.Equal(("Text", line), game.Reports.Events.Single(sent => sent.Name == "ServerError").Parameters[0]);
        Assert.Equal(1, Restarts);
    }

    /// <summary>
    /// Two requests fail at nearly the same time, yet they share one report and one restart. If the
    /// service can't be reached, the restart waits for the player's tap; an invalid request
    /// restarts by itself.
    /// </summary>
    [Theory]
    [InlineData(ServiceErrorCode.ConnectionError, true)]
    [InlineData(ServiceErrorCode.ServiceUnavailable, true)]
    [InlineData(ServiceErrorCode.InvalidRequest, false)]
    public void FailedRequestsRestartOnceAndALostServiceAsksFirst(ServiceErrorCode code, bool asks)
    {
        game.Backend.FailNext(Function, code);
        game.Backend.FailNext(Function, code);
        BackendManager.PurchaseGoldPack(0, delivered.Add);
        // No reply is passed, so this call meets the second of the failures queued above.
        Call();
        Assert.StartsWith(
            $"Error:{code} Message:Failed on purpose. Details: HttpCode:",
            Assert.Single(game.Reports.CrashLines)
        );
        Assert.Equal(asks ? 0 : 1, Restarts);
        if (asks)
            game.Tap(game.Find<PopupPanelAutoResize>().buttonYes);
        Assert.Equal((0, 1), (delivered.Count, Restarts));
    }

    /// <summary>
    /// These two requests may fail without a restart or a crash report. The catalog's failure goes
    /// to the caller's own callback.
    /// </summary>
    [Fact]
    public void TheCatalogAndThePushTokenStayOutOfTheSinks()
    {
        string? report = null;
        game.Backend.FailNext(nameof(IGameService.GetCatalog));
        game.Backend.FailNext("SetPushNotificationToken");
        ServiceLocator.iapManager.RefreshIAPItems(onError: text => report = text);
        BackendManager.UpdatePushNotificationToken("t");
        game.Play(0.2f);
        Assert.Contains("ConnectionError", report);
        Assert.Empty(game.Reports.CrashLines);
    }

    /// <summary>
    /// Version 18 is accepted and 19 asks for an update. Maintenance matters while it runs: ending
    /// a second ago it no longer stops play, but from 60 s ago to 60 s ahead it does.
    /// </summary>
    [Theory]
    [InlineData(18, 900, 2000, null)]
    [InlineData(18, -60, -1, null)]
    [InlineData(18, -60, 60, "cur_server_maint_title")]
    [InlineData(19, 900, 2000, "server_update_title")]
    public void TheServersStatusMayEndPlay(int version, int startsIn, int endsIn, string? alert)
    {
        var continued = false;
        BackendManager.CheckServerStatus(Status(version, startsIn, endsIn), () => continued = true);
        if (alert is not null)
        {
            game.Play(0.5f);
            Assert.Contains(Strings.cur[alert], game.Texts);
            game.Tap(game.Alert.buttonYes);
        }
        // Play either goes on or the game quits, never both.
        Assert.Equal((alert is null, alert is not null), (continued, game.Device.HasQuit));
    }

    /// <summary>
    /// The start lies 630 s ahead, which is 10.5 minutes and is told as 10. The first reply waits
    /// for the tap; the second carries the same warning and is delivered at once.
    /// </summary>
    [Fact]
    public void MaintenanceSoonHoldsOneReplyBackUntilTheNoticeIsRead()
    {
        var reply = JsonNode.Parse(Fine)!;
        reply[ServerRules.Key] = new JsonObject { ["maintenance_start"] = Status(18, 630, 0).maintenance_start };
        Call(reply.ToJsonString());
        Assert.Empty(delivered);
        Assert.Contains(Strings.Format("upcoming_server_maint_text", "10" + Strings.cur["min"].TrimEnd()), game.Texts);
        game.Tap(game.Alert.buttonYes);
        Call(reply.ToJsonString());
        Assert.Equal(2, delivered.Count);
    }

    [Fact]
    public void AReplyThatANoticeHoldsBackDoesNotReachTheNextLogin()
    {
        var reply = JsonNode.Parse(Fine)!;
        reply[ServerRules.Key] = new JsonObject { ["maintenance_start"] = Status(18, 630, 0).maintenance_start };
        Call(reply.ToJsonString());
        // Kept from before the restart that the unreadable reply causes, so that its button can be
        // tapped after its owner has gone. The held reply belongs to the old session and must be
        // dropped.
        var notice = game.Alert;
        Call("not json");

        game.Tap(notice.buttonYes);
        Assert.Equal((0, 1, false), (delivered.Count, Restarts, notice.Exists));
    }

    // The clock is first brought to a whole second of the server's, where the bounds can be hit exactly.
    ServerRules Status(int version, int startsIn, int endsIn)
    {
        // Taking the next second makes the clock move forward and not back; the bounds are counted
        // from there.
        var now = game.Now.LocalTime2ServerTime() + 1;
        game.Clock.Advance(now.ServerTime2LocalTime() - game.Now);
        return new()
        {
            version = version,
            maintenance_start = now + startsIn,
            maintenance_end = now + endsIn,
        };
    }

    /// <summary>
    /// Replies are used in the order given, the second one for a retry, and 0.6 s is enough for
    /// both. With no argument, whatever the test queued before stays next.
    /// </summary>
    void Call(params string[] replies)
    {
        game.Backend.ReturnNext(Function, replies);
        BackendManager.PurchaseGoldPack(0, delivered.Add);
        game.Play(0.6f);
    }
}
