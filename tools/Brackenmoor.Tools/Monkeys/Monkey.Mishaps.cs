namespace Brackenmoor.Tools.Monkeys;

// What befalls a player: the window, the clock, the line and the rivals.
public sealed partial class Monkey
{
    const int LongestHoldSeconds = 6;

    static readonly ServiceErrorCode[] Failures =
    [
        ServiceErrorCode.ConnectionError,
        ServiceErrorCode.ServiceUnavailable,
        ServiceErrorCode.Unknown,
    ];

    /// <summary>Seconds: up to a minute, an hour, a day and a month.</summary>
    static readonly int[] Absences = [60, 60, 600, 3600, 100_000, 2_600_000];

    DateTime setBackFrom;

    bool IsClockBehind => game.Now < setBackFrom;

    TimeSpan AnyAbsence() => TimeSpan.FromSeconds(random.Next(Pick(Absences)));

    void Stall()
    {
        Note("stall");
        for (var frames = random.Next(1, 10); frames > 0; frames--)
            game.Frame(Stage.LongestFrame);
    }

    void Minimise()
    {
        var away = AnyAbsence();
        Note($"minimise for {away}");
        game.Minimise(away);
    }

    void JumpClock()
    {
        var jump = OneIn(4) ? TimeSpan.FromSeconds(-random.Next(90)) : AnyAbsence();
        // The shop asks once for a new day, and no real clock skips another before it has seen that one.
        if (jump >= PlayerDailyShopData.oneDay - TimeSpan.FromMinutes(1))
            game.Play(QuietSeconds + 1);
        // A login measures the clock once, between two frames; no real one leaps just then.
        if (game.Scene == SceneTransitionManager.Scene.SplashScreen)
            return;
        Note($"move the clock by {jump}");
        if (jump < TimeSpan.Zero && !IsClockBehind)
            setBackFrom = game.Now;
        game.SetClock(jump);
    }

    void Restart()
    {
        var away = AnyAbsence();
        Note($"restart after {away}");
        game.Reopen(away);
    }

    void ActOnSlowLine()
    {
        Note("hold the line");
        game.Backend.Hold();
        for (var end = game.Now.AddSeconds(random.Next(1, LongestHoldSeconds)); game.Now < end; )
        {
            Pick<Action>([ClickControl, ClickControl, ClickTwice, ClickAnywhere, HeadHome])();
            Pause();
        }
        Note("release the line");
        game.Backend.Release();
    }

    void BreakLine()
    {
        var (code, isServed) = (Pick(Failures), OneIn(2));
        Note($"let the next {(isServed ? "reply" : "request")} fail with {code}");
        game.Backend.Outage = (code, isServed);
    }

    void InviteRival()
    {
        if (!BackendManager.isLoggedIn)
            return;
        Note("invite a rival's raid");
        game.ChangeAccount(account => account.InviteRaids());
    }
}
