namespace Brackenmoor.Engine.Physics;

/// <summary>A collider that blocks nothing, and notices the triggers that its layer meets, however either is moved.</summary>
public sealed class Trigger(TriggerLayer layer, Shape shape) : Collider(shape)
{
    static readonly Shape Dot = Shape.Circle(0);

    public TriggerLayer Layer => layer;

    /// <summary>
    /// Raised with the other trigger, after the fixed step in which the two began to touch or one was switched on inside
    /// the other. A step's meetings come in the order in which they happened on the way.
    /// </summary>
    public Signal<Trigger> Entered { get; } = new();

    /// <summary>Where its node was after the previous step; null until a new trigger has been put in its place.</summary>
    internal Vector2? SweepStart { get; set; }

    internal Vector2 SweepEnd { get; set; }

    /// <summary>Replaces the list's items with the triggers of a layer that cover a point right now, oldest first.</summary>
    public static void FindAt(Vector2 point, TriggerLayer layer, List<Trigger> found, int limit = int.MaxValue) =>
        Stage.Current.Physics.Triggers.Overlap(new(Dot, Matrix3x2.CreateTranslation(point)), layer, found, limit);

    protected override void OnEnable() => Stage.Current.Physics.Triggers.Add(this);

    protected override void OnDisable() => Stage.Current.Physics.Triggers.Remove(this);
}
