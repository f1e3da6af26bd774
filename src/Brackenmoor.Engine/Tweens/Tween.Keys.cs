namespace Brackenmoor.Engine.Tweens;

// Reaching tweens without a handle. A key is an id, or the node or component that a tween was called on. A mere owner
// is no key, and the tweens inside a sequence follow the sequence alone.
public abstract partial class Tween
{
    internal object? Key { get; set; }
    internal INodeHolder? Target { get; set; }
    internal Node? MovedNode { get; set; }

    public static void Play(object key) => ForEach(key, static tween => tween.Play());

    public static void Pause(object key) => ForEach(key, static tween => tween.Pause());

    public static void Rewind(object key) => ForEach(key, static tween => tween.Rewind());

    public static void Restart(object key) => ForEach(key, static tween => tween.Restart());

    public static void Complete(object key) => ForEach(key, static tween => tween.Complete());

    /// <summary>Ends the tweens with this id, and those that were called on this node or component.</summary>
    public static void Kill(object key, bool complete = false) =>
        ForEach(key, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    internal bool AnswersTo(object key) => key.Equals(Key) || key == Target || key == MovedNode;

    static void ForEach(object key, Action<Tween> action) => Stage.Current.Tweens.ForEach(key, action);
}
