namespace Brackenmoor.Engine.Scenes;

/// <summary>Calls a stage's components, in the order of their creation; those that come last after all the others.</summary>
sealed class ComponentLoop
{
    readonly List<Component> takingFrames = [];
    readonly List<Component> comingLast = [];

    // Of those, the few that take physics steps, which would otherwise call every other component in each step.
    readonly List<Component> takingFixedSteps = [];
    readonly List<Component> fixedComingLast = [];

    readonly Queue<Component> awaitingStart = [];

    /// <summary>Of <see cref="Component.EndedCount"/> when the destroyed were last dropped.</summary>
    int endedWhenDropped;

    public void Add(Component component)
    {
        if (!component.TakesFrames)
            return;
        (component.ComesLast ? comingLast : takingFrames).Add(component);
        if (component.TakesFixedSteps)
            (component.ComesLast ? fixedComingLast : takingFixedSteps).Add(component);
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
            if (component.IsRunning && !component.HasStarted)
                Call(component, static newcomer => newcomer.Start());
    }

    public void CallAll(Action<Component> callback)
    {
        CallAll(takingFrames, callback);
        CallAll(comingLast, callback);
    }

    public void CallFixedSteps()
    {
        CallAll(takingFixedSteps, static component => component.OnFixedStep());
        CallAll(fixedComingLast, static component => component.OnFixedStep());
    }

    /// <summary>Only after a component has ended, as most frames end none.</summary>
    public void DropDestroyed()
    {
        if (Component.EndedCount == endedWhenDropped)
            return;
        endedWhenDropped = Component.EndedCount;
        foreach (
            var components in (ReadOnlySpan<List<Component>>)
                [takingFrames, comingLast, takingFixedSteps, fixedComingLast]
        )
            components.RemoveAll(static component => !component.Exists);
    }

    static void CallAll(List<Component> components, Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Call(component, callback);
    }

    static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }
}
