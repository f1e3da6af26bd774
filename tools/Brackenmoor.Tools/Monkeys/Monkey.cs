using Brackenmoor.Engine.Diagnostics;

namespace Brackenmoor.Tools.Monkeys;

/// <summary>
/// Plays one account at random, in rounds. After each round it must find its way back to the menu, and what the client
/// believes must be what the back end has kept. A seed always plays the same game.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int LongestRound = 200;
    const int ActionsRemembered = 40;

    /// <summary>One action in so many is followed by a picture.</summary>
    const int DrawingOdds = 40;

    readonly int seed;
    readonly Random random;
    readonly MonkeyTally tally;
    readonly TestGame game;
    readonly Queue<string> lastActions = [];
    readonly List<string> loggedErrors = [];
    readonly Action<LogLevel, string, Exception?>? formerSink = Log.Sink;

    public Monkey(int seed, MonkeyTally tally)
    {
        (this.seed, this.tally, random, game) = (seed, tally, new(seed), new(seed));
        Log.Sink = Hear;
        game.Backend.Refused += OnRefused;
    }

    /// <summary>Every third seed is a new player's; the others find an account in some random state.</summary>
    bool IsFirstStart => seed % 3 == 0;

    bool IsBeingTaught =>
        game.Scene == SceneTransitionManager.Scene.TutorialGamePlay
        || game.FindAll<Tutorial_MainMenuController>() is [{ IsGuiding: true }];

    string Trail => string.Join("\n  ", lastActions);

    /// <exception cref="MonkeyException">The game failed.</exception>
    public void Play(int actions)
    {
        try
        {
            Begin();
            for (var left = actions; left > 0; )
            {
                var length = Math.Min(random.Next(1, LongestRound), left);
                left -= length;
                PlayRound(length);
                GoHome();
                // The comparison starts the game afresh, and long sittings need their turn too.
                if (left == 0 || OneIn(2))
                    CheckAgreement();
            }
        }
        catch (Exception fault)
        {
            throw new MonkeyException($"Seed {seed} failed: {fault.Message}\nIts last actions:\n  {Trail}", fault);
        }
    }

    public void Dispose()
    {
        game.Dispose();
        Log.Sink = formerSink;
    }

    void Begin()
    {
        if (!IsFirstStart)
        {
            game.CreateAccount(account => account.Scramble(random));
            game.Stage.Settings.SetInt(SettingKeys.GamesPlayed, random.Next(12));
        }
        game.LogIn();
        // Or the first round would always end, and the way home begin, before the tour of the menu.
        if (IsFirstStart && OneIn(2))
            game.PlayTutorialBattle();
    }

    void PlayRound(int length)
    {
        var habits = ChooseHabits();
        for (var i = 0; i < length; i++)
        {
            (IsBeingTaught && OneIn(3) ? HeadHome : Pick(habits))();
            Pause();
            LookAround();
            if (OneIn(DrawingOdds))
                Draw();
            tally.Actions++;
        }
    }

    void Note(string action)
    {
        lastActions.Enqueue($"{game.Now:dd HH:mm:ss.ff} {game.Scene}: {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    void Hear(LogLevel level, string message, Exception? cause)
    {
        if (level == LogLevel.Error && !message.Contains(TestBackend.FailureMessage))
            loggedErrors.Add($"{message} {cause}");
    }

    void OnRefused(string function, string reason)
    {
        Note($"(the back end refuses {function}: {reason})");
        tally.NoteRefusal(
            $"{function} {reason}{(IsClockBehind ? " with the clock set back" : "")}",
            $"seed {seed}\n  {Trail}"
        );
    }

    bool OneIn(int odds) => random.Next(odds) == 0;

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
