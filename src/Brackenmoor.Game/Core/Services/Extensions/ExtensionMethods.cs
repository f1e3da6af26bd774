using System.Diagnostics.CodeAnalysis;

namespace Brackenmoor.Game.Core;

/// <summary>Small helpers that the whole game uses. This file has those for objects and events.</summary>
public static partial class ExtensionMethods
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { Exists: true };

    /// <summary>Runs an action after some game seconds, unless the node is deactivated or destroyed first.</summary>
    public static Routine WaitAndDo(this Component mono, float waitTime, Action action) =>
        mono.Run(WaitAndToEnum(waitTime, action));

    public static IEnumerator<Wait> WaitAndToEnum(float waitTime, Action action)
    {
        yield return Wait.Seconds(waitTime);
        action();
    }

    /// <summary>Makes the action the event's only listener.</summary>
    public static void SetListener<TListener>(this ListenerList<TListener> signal, TListener action)
        where TListener : Delegate
    {
        signal.Clear();
        signal.Add(action);
    }

    public static void AddListenerOnce(this Signal signal, Action action)
    {
        signal.Add(action);
        signal.Add(() => signal.Remove(action));
    }

    /// <summary>Counts the children whose own flag is set; if asked, only those that take part in layouts.</summary>
    public static int activeChildCount(this Node parent, bool checkIgoneLayoutElement)
    {
        var count = 0;
        for (var i = 0; i < parent.Children.Count; i++)
            if (IsCounted(parent.Children[i], checkIgoneLayoutElement))
                count++;
        return count;
    }

    /// <summary>The children that <see cref="activeChildCount"/> counts.</summary>
    public static List<Node> GetActiveChildren(this Node parent, bool checkIgoneLayoutElement) =>
        [.. parent.Children.Where(child => IsCounted(child, checkIgoneLayoutElement))];

    /// <summary>Each counted child's component of a type, or null where it has none.</summary>
    public static List<T?> GetActiveChildren<T>(this Node parent, bool checkIgoneLayoutElement)
        where T : class => parent.GetActiveChildren(checkIgoneLayoutElement).ConvertAll(child => child.Get<T>());

    static bool IsCounted(Node child, bool layoutOnly) => child.Active && !(layoutOnly && child.IgnoresLayout);
}
