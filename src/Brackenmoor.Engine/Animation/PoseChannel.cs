namespace Brackenmoor.Engine.Animation;

/// <summary>One of the three things about a part that clips can change.</summary>
sealed class PoseChannel
{
    public static readonly PoseChannel Position = new(0);

    /// <summary>Degrees, in x.</summary>
    public static readonly PoseChannel Rotation = new(1);

    public static readonly PoseChannel Scale = new(2);

    public static readonly PoseChannel[] All = [Position, Rotation, Scale];

    readonly int index;

    PoseChannel(int index) => this.index = index;

    /// <summary>A small number that stands for this channel of a part.</summary>
    public int SlotOf(Enum part) => Convert.ToInt32(part) * All.Length + index;

    // A switch rather than a delegate: every moving part of every figure is read and written each frame.
    public Vector2 Read(Node node) =>
        index switch
        {
            0 => node.AnchoredPosition,
            1 => new(node.Rotation, 0),
            _ => node.Scale,
        };

    public void Write(Node node, Vector2 value)
    {
        if (index == 0)
            node.AnchoredPosition = value;
        else if (index == 1)
            node.Rotation = value.X;
        else
            node.Scale = value;
    }
}
