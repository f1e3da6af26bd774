/*
 * Checks timed notifications, the banners that show them and the messages the back end pushes. The
 * first tests need no account and move the clock; the others log in first, since a pushed snapshot
 * is applied for the player it names. Push builds such a message, and merges and
 * CheckAttackComplete calls show whether it was acted on.
 */
using static Brackenmoor.Game.Online.NotificationManager;

namespace Brackenmoor.Game.Tests.Online;

public sealed class NotificationTests : IDisposable
{
    readonly TestGame game = new();

    static NotificationManager Manager => ServiceLocator.notificationManager;

    public void Dispose()
    {
        // The sink is static and would otherwise go on collecting lines from the tests that
        // follow.
        Log.Sink = null;
        game.Dispose();
    }

    [Fact]
    public void ALaterNotificationOfAKindReplacesThePendingOne()
    {
        Manager.CreateNotification("early", NotificationType.energyMaxed, 10);
        Manager.CreateNotification("late", NotificationType.energyMaxed, 60);
        // With a delay of 0 s this one is never shown.
        Manager.CreateNotification("past", NotificationType.freeChest, 0);
        Assert.Equal(game.Now.AddSeconds(60), Manager.GetNotificationTime(NotificationType.energyMaxed));
        Assert.Null(Manager.GetNotificationTime(NotificationType.upgradeCompleted));

        game.PassTime(TimeSpan.FromSeconds(30));
        // The early one was due after 10 s, so its absence after 30 s shows that it was replaced.
        // The late one appears at 60 s.
        Assert.Empty(game.FindAll<NotificationBanner>());
        game.PassTime(TimeSpan.FromSeconds(30));
        Assert.Contains("late", game.Texts);
        game.Play(4);
        // The game had the focus, so the banner leaves by itself and asks for no attention.
        Assert.Equal((0, 0), (game.FindAll<NotificationBanner>().Count, game.Device.AttentionRequests));
    }

    [Fact]
    public void InTheBackgroundABannerAsksForAttentionAndWaitsForThePlayer()
    {
        Manager.CreateNotification("now", NotificationType.energyMaxed, 1);
        Manager.CreateNotification("later", NotificationType.freeChest, 600);
        game.Stage.SetFocused(false);
        // Eight seconds would be enough for the banner to leave if the game had the focus. It
        // starts to count down when the player returns.
        game.Play(8);
        Assert.Equal((1, 1), (game.FindAll<NotificationBanner>().Count, game.Device.AttentionRequests));

        game.Stage.SetFocused(true);
        game.Play(5);
        Assert.Empty(game.FindAll<NotificationBanner>());
        // The notification still pending must outlast the time in the background.
        game.PassTime(TimeSpan.FromMinutes(10));
        Assert.Contains("later", game.Texts);
    }

    [Fact]
    public void TheTokenIsUploadedButNeverLogged()
    {
        var lines = new List<string>();
        Log.Sink = (_, line, _) => lines.Add(line);
        LogIn();
        Assert.Contains(
            Manager.token,
            game.Backend.Calls.Single(call => call.Name == "SetPushNotificationToken").ArgumentJson
        );
        Assert.Contains("PUSH TOKEN RECEIVED", lines);
        Assert.DoesNotContain(lines, line => line.Contains(Manager.token));
    }

    [Fact]
    public void ARivalsRaidArrivesAndEndsByPush()
    {
        LogIn();
        // The raid begins on the back end alone; the client learns of its start and its end by
        // push, without asking.
        game.ChangeAccount(account => account.InviteRaids());
        game.Play(1.1f);
        Assert.NotNull(game.Player.villages[0]!.under_attack_data);
        game.PassTime(TimeSpan.FromSeconds(game.Store.gameRules.generalRules.gamePlayDuration));
        Assert.Null(game.Player.villages[0]!.under_attack_data);
    }

    [Fact]
    public void ARivalsRaidThatEndsDuringABattleStillEntersTheHistory()
    {
        LogIn();
        game.ChangeAccount(account => account.InviteRaids());
        game.Play(1.1f);
        // The player is in a battle when the raid on the village ends, so the menu isn't there to
        // record it.
        game.StartRaid();
        game.PassTime(TimeSpan.FromSeconds(game.Store.gameRules.generalRules.gamePlayDuration));
        Assert.Single(game.Store.defendHistory);
    }

    [Fact]
    public async Task OnlyAReadableSnapshotOfThisPlayerIsApplied()
    {
        // Comes before there is a player, so its notice must not lead to a check after the login.
        game.Backend.Push(new("before the login", new("title", "body"), new Dictionary<string, string>()));
        LogIn();
        var snapshot = (await game.Backend.GetRecords([RecordKeys.SyncData])).Records[RecordKeys.SyncData];
        var merges = 0;
        // Added after the login, so that the login's own merge isn't counted.
        game.Store.afterSync.Add(_ => merges++);
        // These three fail one by one: no player named, another player named, and the right player
        // with broken JSON.
        Push(snapshot, playerId: null);
        Push(snapshot, "someone else");
        Push("{", game.Store.backendPlayerID);
        Assert.Equal((0, 0), (merges, game.Backend.CountOf("CheckAttackComplete")));

        Push(snapshot, game.Store.backendPlayerID, new("title", "body"));
        // The snapshot is merged, and the notice also sets off one check, with which the merges
        // come to two.
        Assert.Equal((2, 1), (merges, game.Backend.CountOf("CheckAttackComplete")));
    }

    [Fact]
    public void ANoticeThatArrivesDuringANewLoginIsFollowedAndDoesNoHarm()
    {
        LogIn();
        game.Backend.Hold();
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
        game.Frames(2);
        // The new login has begun but isn't through, so there is no player id while the notice
        // arrives.
        Assert.Equal("", game.Store.backendPlayerID);

        game.Backend.Push(new("during the login", new("title", "body"), new Dictionary<string, string>()));
        game.LogIn();
        game.Play(1);

        Assert.Equal(SceneTransitionManager.Scene.MainMenu, game.Scene);
        // The notice is kept until the login is through and then followed once.
        Assert.Equal(1, game.Backend.CountOf("CheckAttackComplete"));
        game.AssertAFreshLoginAgrees();
    }

    void LogIn()
    {
        game.CreateAccount();
        game.LogIn();
    }

    /// <summary>
    /// A null player leaves the key out altogether, which isn't the same as naming someone else.
    /// Two frames give the message time to be handled.
    /// </summary>
    void Push(string snapshot, string? playerId, PushNotice? notice = null)
    {
        var data = new Dictionary<string, string> { [PushMessage.SyncDataKey] = snapshot };
        if (playerId is not null)
            data[PushMessage.PlayerIdKey] = playerId;
        game.Backend.Push(new("id", notice, data));
        game.Frames(2);
    }
}
