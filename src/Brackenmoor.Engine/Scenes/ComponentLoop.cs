namespace Brackenmoor.Engine.Scenes;

/// <summary>Calls a stage's components, in the order of their creation.</summary>
sealed class ComponentLoop
{
    readonly List<Component> takingFrames = [];
    readonly Queue<Component> awaitingStart = [];

    public void Add(Component component)
    {
        if (component.TakesFrames)
            takingFrames.Add(component);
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
        for (var i = 0; i < takingFrames.Count; i++)
            if (takingFrames[i] is { IsRunning: true, HasStarted: true } component)
                Call(component, callback);
    }

    public void DropDestroyed() => takingFrames.RemoveAll(static component => !component.Exists);

    static void Call(Component component, Action<Component> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }
}
