using System.Diagnostics;

namespace Brackenmoor.Engine.Scenes;

/// <summary>Calls a stage's components, in the order of their creation; those that come last after all the others.</summary>
sealed class ComponentLoop
{
    readonly List<Component> takingFrames = [];
    readonly List<Component> comingLast = [];

    // Of those, all but the many that move only in the late frame; all but those that move only in the frame; and the
    // few that take physics steps. Each pass would otherwise call every component, most of them for nothing.
    readonly List<Component> takingEarlyFrames = [];
    readonly List<Component> earlyComingLast = [];
    readonly List<Component> takingLateFrames = [];
    readonly List<Component> lateComingLast = [];
    readonly List<Component> takingFixedSteps = [];
    readonly List<Component> fixedComingLast = [];

    readonly Queue<Component> awaitingStart = [];

    /// <summary>Of <see cref="Component.EndedCount"/> when the destroyed were last dropped.</summary>
    int endedWhenDropped;

    /// <summary>Times each callback, by the kind of its component, while a bench asks.</summary>
    public FrameParts? Parts { get; set; }

    public void Add(Component component)
    {
        if (!component.TakesFrames)
            return;
        (component.ComesLast ? comingLast : takingFrames).Add(component);
        if (!component.TakesOnlyLateFrames)
            (component.ComesLast ? earlyComingLast : takingEarlyFrames).Add(component);
        if (component.TakesLateFrames)
            (component.ComesLast ? lateComingLast : takingLateFrames).Add(component);
        if (component.TakesFixedSteps)
            (component.ComesLast ? fixedComingLast : takingFixedSteps).Add(component);
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
            if (component.IsRunning && !component.HasStarted)
                Call(component, nameof(Component.Start), static newcomer => newcomer.Start());
    }

    /// <summary>For the calls that every component that takes frames gets, such as <see cref="Component.OnPause"/>.</summary>
    /// <param name="name">Of the callback, for <see cref="Parts"/>.</param>
    public void CallAll(string name, Action<Component> callback)
    {
        CallAll(takingFrames, name, callback);
        CallAll(comingLast, name, callback);
    }

    public void CallFrames()
    {
        CallAll(takingEarlyFrames, nameof(Component.OnFrame), static component => component.OnFrame());
        CallAll(earlyComingLast, nameof(Component.OnFrame), static component => component.OnFrame());
    }

    public void CallLateFrames()
    {
        CallAll(takingLateFrames, nameof(Component.OnLateFrame), static component => component.OnLateFrame());
        CallAll(lateComingLast, nameof(Component.OnLateFrame), static component => component.OnLateFrame());
    }

    public void CallFixedSteps()
    {
        CallAll(takingFixedSteps, nameof(Component.OnFixedStep), static component => component.OnFixedStep());
        CallAll(fixedComingLast, nameof(Component.OnFixedStep), static component => component.OnFixedStep());
    }

    /// <summary>Only after a component has ended, as most frames end none.</summary>
    public void DropDestroyed()
    {
        if (Component.EndedCount == endedWhenDropped)
            return;
        endedWhenDropped = Component.EndedCount;
        foreach (
            var components in (ReadOnlySpan<List<Component>>)
                [
                    takingFrames,
                    comingLast,
                    takingEarlyFrames,
                    earlyComingLast,
                    takingLateFrames,
                    lateComingLast,
                    takingFixedSteps,
                    fixedComingLast,
                ]
        )
            components.RemoveAll(static component => !component.Exists);
    }

    void CallAll(List<Component> components, string name, Action<Component> callback)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Call(component, name, callback);
    }

    void Call(Component component, string name, Action<Component> callback)
    {
        var since = Parts is null ? 0 : Stopwatch.GetTimestamp();
        try
        {
            callback(component);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
        Parts?.Add(name, component.GetType(), since);
    }
}
