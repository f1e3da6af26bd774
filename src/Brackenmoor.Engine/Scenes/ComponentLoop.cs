using System.Reflection;

namespace Brackenmoor.Engine.Scenes;

/// <summary>Calls a stage's components, in the order of their creation.</summary>
sealed class ComponentLoop
{
    /// <summary>Of each type of component, the frame callbacks that it overrides; the others would call nothing.</summary>
    static readonly Dictionary<Type, FrameCalls> callsOfType = [];

    readonly List<Component> takingFrames = [];
    readonly List<Component> takingFixedSteps = [];
    readonly List<Component> takingFrameCalls = [];
    readonly List<Component> takingLateFrames = [];
    readonly Queue<Component> awaitingStart = [];
    long endingsDropped;

    [Flags]
    enum FrameCalls
    {
        None = 0,
        FixedStep = 1,
        Frame = 2,
        LateFrame = 4,
    }

    public void Add(Component component)
    {
        if (!component.TakesFrames)
            return;
        takingFrames.Add(component);
        var calls = CallsOf(component.GetType());
        if (calls.HasFlag(FrameCalls.FixedStep))
            takingFixedSteps.Add(component);
        if (calls.HasFlag(FrameCalls.Frame))
            takingFrameCalls.Add(component);
        if (calls.HasFlag(FrameCalls.LateFrame))
            takingLateFrames.Add(component);
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
            if (component.IsRunning && !component.HasStarted)
                Call(component, static newcomer => newcomer.Start());
    }

    public void CallAll(Action<Component> callback) => CallEach(takingFrames, callback);

    public void CallFixedStep() => CallEach(takingFixedSteps, static component => component.OnFixedStep());

    public void CallFrame() => CallEach(takingFrameCalls, static component => component.OnFrame());

    public void CallLateFrame() => CallEach(takingLateFrames, static component => component.OnLateFrame());

    public void DropDestroyed()
    {
        if (Component.Endings == endingsDropped)
            return;
        endingsDropped = Component.Endings;
        foreach (
            var list in (ReadOnlySpan<List<Component>>)
                [takingFrames, takingFixedSteps, takingFrameCalls, takingLateFrames]
        )
            list.RemoveAll(static component => !component.Exists);
    }

    static FrameCalls CallsOf(Type type)
    {
        if (callsOfType.TryGetValue(type, out var calls))
            return calls;
        calls = FrameCalls.None;
        if (Overrides(nameof(Component.OnFixedStep)))
            calls |= FrameCalls.FixedStep;
        if (Overrides(nameof(Component.OnFrame)))
            calls |= FrameCalls.Frame;
        if (Overrides(nameof(Component.OnLateFrame)))
            calls |= FrameCalls.LateFrame;
        return callsOfType[type] = calls;

        bool Overrides(string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }

    // Components that are created meanwhile join in at the end; those that have not started yet are left out.
    static void CallEach(List<Component> components, Action<Component> callback)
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
