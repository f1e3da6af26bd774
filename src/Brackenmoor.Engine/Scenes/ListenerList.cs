namespace Brackenmoor.Engine.Scenes;

/// <summary>
/// Listeners in the order of their addition. A firing calls those that were listening when it began, so listeners may
/// add, remove and fire again.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    Entry[] entries = [];

    /// <summary>Listens for as long as the list lives. For a list that may outlive the listener, name an owner.</summary>
    public void Add(TListener listener) => Append(new(listener, null));

    /// <summary>Listens until the owner is destroyed.</summary>
    public void Add(IMortal owner, TListener listener) => Append(new(listener, owner));

    public void Remove(TListener listener) =>
        entries = Array.FindAll(entries, entry => !entry.Listener.Equals(listener));

    public void Clear() => entries = [];

    private protected Entry[] Entries => entries;

    void Append(Entry added) => entries = [.. Array.FindAll(entries, static entry => entry.IsListening), added];

    private protected readonly record struct Entry(TListener Listener, IMortal? Owner)
    {
        public bool IsListening => Owner is null || Owner.Exists;
    }
}
