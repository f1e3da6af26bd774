using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Scenes;

/// <summary>An object of the game: a place in the tree, a pose, a rectangle, and the components that make it something.</summary>
public sealed partial class Node : INodeHolder
{
    /// <summary>Components that await a callback. It is a stack, since a callback may change other nodes in its turn.</summary>
    static readonly List<Component> affected = [];

    /// <summary>Made with the first child: most nodes are leaves.</summary>
    List<Node>? children;
    readonly List<Component> components = [];
    bool isStageRoot;

    public Node(params ReadOnlySpan<Node> children) => Add(children);

    /// <summary>For people only; nothing is found by it.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. The list changes at once when a child is added, moved or destroyed.</summary>
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    public bool Exists { get; private set; } = true;

    /// <summary>Its own flag, whatever those of its parents.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>On the stage, and active like all its parents.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its place among its parent's children; later ones draw in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Node INodeHolder.Node => this;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds children, each keeping its local pose.</summary>
    public Node Add(params ReadOnlySpan<Node> added)
    {
        foreach (var child in added)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Adds a component's node as a child, and returns the component.</summary>
    public T AddChild<T>(T child)
        where T : Component
    {
        Add(child.Node);
        return child;
    }

    /// <summary>Puts a component on this very node, and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Moves it under another node, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!Exists)
            return;
        parent ??= Stage.Current.Scenes.Root;
        var pose = keepWorldPose ? WorldMatrix : default;
        LeaveParent();
        Parent = parent;
        (parent.children ??= []).Add(this);
        MarkPoseChanged();
        if (keepWorldPose)
            AdoptWorldPose(pose);
        if (parent.Exists)
            RefreshLife();
        else
            Destroy();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void KeepAcrossScenes() => SetParent(Stage.Current.Scenes.Kept);

    /// <summary>Ends it and all below it at once. Their poses and fields stay readable.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;
        var first = affected.Count;
        MarkDestroyed();
        Settle();
        LeaveParent();
        CallAffected(first, static component => component.End());
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildSpan.ToArray())
            child.Destroy();
    }

    /// <summary>Its first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Looks on itself, then up the tree.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on itself and above, nearest first.</summary>
    public List<T> GetAllInParents<T>()
        where T : class => [.. components.OfType<T>(), .. Parent?.GetAllInParents<T>() ?? []];

    /// <summary>Looks on itself, then down the tree, inactive nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < ChildSpan.Length; i++)
            found = ChildSpan[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on itself and below, in tree order, inactive nodes included.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.AddRange(node.components.OfType<T>());
            foreach (var child in node.ChildSpan)
                Collect(child);
        }
    }

    public override string ToString() => Name ?? components.FirstOrDefault()?.GetType().Name ?? nameof(Node);

    internal static Node CreateStageRoot() => new() { isStageRoot = true, IsLive = true };

    internal void Forget(Component component) => components.Remove(component);

    // From the back, where a node that was added lately is, and where a pool takes its spares from.
    void LeaveParent()
    {
        if (Parent?.children is not { } siblings)
            return;
        var at = CollectionsMarshal.AsSpan(siblings).LastIndexOf(this);
        if (at >= 0)
            siblings.RemoveAt(at);
    }

    static void CallAffected(int first, Action<Component> callback)
    {
        try
        {
            for (var i = first; i < affected.Count; i++)
                callback(affected[i]);
        }
        finally
        {
            affected.RemoveRange(first, affected.Count - first);
        }
    }

    // All flags change before any callback runs, so a parent's OnCreate already finds its children live.
    void RefreshLife()
    {
        if (IsLive == ShouldLive())
            return;
        var first = affected.Count;
        MarkLife();
        CallAffected(first, static component => component.Refresh());
    }

    bool ShouldLive() => Exists && Active && (isStageRoot || Parent is { IsLive: true });

    void MarkLife()
    {
        if (IsLive == ShouldLive())
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in ChildSpan)
            child.MarkLife();
    }

    void MarkDestroyed()
    {
        Exists = IsLive = false;
        affected.AddRange(components);
        foreach (var child in ChildSpan)
            child.MarkDestroyed();
    }
}
