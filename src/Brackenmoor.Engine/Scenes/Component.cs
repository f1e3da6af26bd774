namespace Brackenmoor.Engine.Scenes;

/// <summary>
/// A piece of behaviour or looks on a node. A constructor only builds; whatever needs the running game belongs in
/// <see cref="OnCreate"/> and later. See <see cref="Stage.Step"/> for the order of the callbacks.
/// </summary>
public abstract class Component : INodeHolder
{
    Node? node;
    bool created;
    bool destroyed;

    /// <summary>The node that it was attached to. One that was attached to none makes a node of its own.</summary>
    public Node Node
    {
        get
        {
            if (node is null)
                new Node().Attach(this);
            return node!;
        }
    }

    public bool Exists => !destroyed && node?.Exists != false;

    /// <summary>A disabled component gets no frames and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is live.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal int RoutineGeneration { get; private set; }

    /// <summary>False spares a component that only holds looks or shapes its frame, pause and focus calls.</summary>
    protected internal virtual bool TakesFrames => true;

    /// <summary>Gets each frame callback after every component that doesn't: for one that arranges what others have moved.</summary>
    protected internal virtual bool ComesLast => false;

    /// <summary>True for one that takes frames and overrides <see cref="OnFixedStep"/>, which is called for no other.</summary>
    protected internal virtual bool TakesFixedSteps => false;

    /// <summary>True spares one that overrides <see cref="OnLateFrame"/> but not <see cref="OnFrame"/> the empty calls.</summary>
    protected internal virtual bool TakesOnlyLateFrames => false;

    /// <summary>False spares one that overrides <see cref="OnFrame"/> but not <see cref="OnLateFrame"/> the empty calls.</summary>
    protected internal virtual bool TakesLateFrames => true;

    /// <summary>How many components that had been created have ended, on any stage.</summary>
    internal static int EndedCount { get; private set; }

    /// <summary>Lets a component stand for its node when a tree is composed.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the first step at once. On a node that is not live, nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait, as a routine.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Runs an action now and again after each wait, as a routine.</summary>
    public Routine Every(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return wait;
            }
        }
    }

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Destroys this component alone; its node stays.</summary>
    public void Detach()
    {
        End();
        node?.Forget(this);
    }

    /// <summary>Once, when its node first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame and after the creation of everything that came with it.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already has a node: add it as a child.");
        node = owner;
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    /// <summary>Brings the callbacks in line with the flags of the component and its node.</summary>
    internal void Refresh()
    {
        if (node is null || destroyed)
            return;
        if (!node.IsLive)
            StopRoutines();
        try
        {
            if (node.IsLive && !created)
            {
                created = true;
                Stage.Current.Components.Add(this);
                OnCreate();
            }
            SetRunning(!destroyed && node.IsLive && Enabled);
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }

    internal void End()
    {
        if (destroyed)
            return;
        destroyed = true;
        StopRoutines();
        if (!created)
            return;
        EndedCount++;
        try
        {
            SetRunning(false);
            OnDestroy();
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            OnDisable();
            return;
        }
        if (!HasStarted)
            Stage.Current.Components.AwaitStart(this);
        OnEnable();
    }
}
