namespace Brackenmoor.Engine.Animation;

/// <summary>One of the three things about a part that clips can change.</summary>
sealed class PoseChannel
{
    public static readonly PoseChannel Position = new(0)
    {
        Read = static node => node.AnchoredPosition,
        Write = static (node, value) => node.AnchoredPosition = value,
    };

    /// <summary>Degrees, in x.</summary>
    public static readonly PoseChannel Rotation = new(1)
    {
        Read = static node => new(node.Rotation, 0),
        Write = static (node, value) => node.Rotation = value.X,
    };

    public static readonly PoseChannel Scale = new(2)
    {
        Read = static node => node.Scale,
        Write = static (node, value) => node.Scale = value,
    };

    public static readonly PoseChannel[] All = [Position, Rotation, Scale];

    readonly int index;

    PoseChannel(int index) => this.index = index;

    public required Func<Node, Vector2> Read { get; init; }

    public required Action<Node, Vector2> Write { get; init; }

    /// <summary>A small number that stands for this channel of a part.</summary>
    public int SlotOf(Enum part) => Convert.ToInt32(part) * All.Length + index;
}
