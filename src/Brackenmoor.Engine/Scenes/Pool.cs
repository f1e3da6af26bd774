namespace Brackenmoor.Engine.Scenes;

/// <summary>
/// Things that come and go by the hundred, kept off the stage between uses instead of being built anew. The spare ones
/// end with the scene. One that comes back is enabled again, so it resets itself there or in its set-up.
/// </summary>
public sealed class Pool<T>(Func<T> create)
    where T : Component
{
    Node Shelf => Stage.Current.Scenes.ShelfOf(this);

    /// <summary>A spare or a new one, which the caller puts on the stage before it takes another.</summary>
    public T Take() => Shelf.ChildSpan is [.., var last] && last.Get<T>() is { } spare ? spare : create();

    /// <summary>Takes it off the stage. Nobody may keep hold of it.</summary>
    public void Return(T item) => Shelf.Add(item.Node);
}
