namespace Brackenmoor.Game.Online;

/// <summary>Hands the back end's replies and messages to the game: in order, on the main thread, on a later frame.</summary>
sealed class Inbox : Component
{
    readonly Lock gate = new();
    readonly List<Letter> letters = [];
    int timesCleared;

    public static Inbox Open() => Stage.Current.Scenes.Kept.AddChild(new Inbox());

    public void Await(Task request, Action deliver)
    {
        lock (gate)
            letters.Add(new(request, deliver, GameClock.Frame));
    }

    /// <summary>
    /// Queues a message from any thread. It goes behind the requests already answered and before the others, so that an
    /// older snapshot never overwrites a newer one.
    /// </summary>
    public void Interject(Action deliver)
    {
        lock (gate)
        {
            var firstOpen = letters.FindIndex(letter => !letter.Request.IsCompleted);
            letters.Insert(firstOpen < 0 ? letters.Count : firstOpen, new(Task.CompletedTask, deliver, Frame: -1));
        }
    }

    /// <summary>Wraps a delivery that is put off, so that it is forgotten along with the rest.</summary>
    public Action Hold(Action? deliver)
    {
        var heldAt = timesCleared;
        return () =>
        {
            if (heldAt == timesCleared)
                deliver?.Invoke();
        };
    }

    /// <summary>Forgets all that is outstanding. The requests are still served, and the next login shows their effects.</summary>
    public void Clear()
    {
        timesCleared++;
        lock (gate)
            letters.Clear();
    }

    protected override void OnCreate() =>
        Stage.Current.Scenes.Changing.Add(
            this,
            scene =>
            {
                if (scene == (int)SceneTransitionManager.Scene.SplashScreen)
                    Clear();
            }
        );

    protected override void OnFrame()
    {
        while (TakeDue() is { } deliver)
            Faults.Guard(deliver);
    }

    Action? TakeDue()
    {
        lock (gate)
        {
            if (letters is not [{ Request.IsCompleted: true } first, ..] || first.Frame >= GameClock.Frame)
                return null;
            letters.RemoveAt(0);
            return first.Deliver;
        }
    }

    readonly record struct Letter(Task Request, Action Deliver, long Frame);
}
