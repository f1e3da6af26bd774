namespace Brackenmoor.Engine.Scenes;

/// <summary>Calls a stage's components, in the order of their creation; those that come last after all the others.</summary>
sealed class ComponentLoop
{
    readonly List<Component> takingFrames = [];
    readonly List<Component> comingLast = [];
    readonly Queue<Component> awaitingStart = [];

    public void Add(Component component)
    {
        if (component.TakesFrames)
            (component.ComesLast ? comingLast : takingFrames).Add(component);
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

    public void DropDestroyed()
    {
        takingFrames.RemoveAll(static component => !component.Exists);
        comingLast.RemoveAll(static component => !component.Exists);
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
