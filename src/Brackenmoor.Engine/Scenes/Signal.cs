/*
 * Calls listeners one after another on the caller's own stack, in the order of Entries; the base
 * class holds the list, and each class here adds only the raise for its number of arguments.
 */
namespace Brackenmoor.Engine.Scenes;

/// <summary>An event without arguments.</summary>
public class Signal : ListenerList<Action>
{
    public void Raise()
    {
        // The flag is read at each entry's turn, not once beforehand, so an entry that is off by
        // then is skipped.
        foreach (var entry in Entries)
            if (entry.IsListening)
                entry.Listener();
    }
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var entry in Entries)
            if (entry.IsListening)
                entry.Listener(value);
    }
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var entry in Entries)
            if (entry.IsListening)
                entry.Listener(first, second);
    }
}

/// <summary>An event with three arguments.</summary>
public class Signal<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    /// <summary>
    /// Nothing is caught here, so a listener that throws ends the raise, and the entries after it
    /// aren't called.
    /// </summary>
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var entry in Entries)
            if (entry.IsListening)
                entry.Listener(first, second, third);
    }
}
