namespace Brackenmoor.Engine.Animation;

/// <summary>
/// One channel of one node. It is written only while a clip keys it, and on its way back to rest. A figure keeps its
/// values side by side, so that posing it reads a few lines of memory rather than an object for each.
/// </summary>
struct AnimatedValue(Node node, PoseChannel channel)
{
    readonly Vector2 rest = channel.Read(node);
    Vector2 fadeStart = channel.Read(node);
    Vector2 offset;
    bool isKeyed;
    bool isHeld;

    /// <summary>False for the slot of a part that the figure lacks.</summary>
    public readonly bool IsBound => node is not null;

    public readonly bool IsMoving => isKeyed || isHeld;

    public void Add(Vector2 share)
    {
        offset = (isKeyed ? offset : Vector2.Zero) + share;
        isKeyed = true;
    }

    public void BeginFade() => fadeStart = channel.Read(node);

    public void Release() => isHeld = false;

    /// <summary>Takes what was added since the last time, and gives what to write.</summary>
    public Vector2 Settle(float fade)
    {
        var keyed = isKeyed ? offset : Vector2.Zero;
        var goal = rest + (channel == PoseChannel.Scale ? rest * keyed : keyed);
        var wayBack = fadeStart - goal;
        // A part that has spun right round must not unwind. Once the fade is over, the way back counts for nothing, and
        // but for the sign of a zero the plain difference gives the same sum: the turn is then left unworked.
        if (channel == PoseChannel.Rotation && (fade != 1 || goal.X == 0))
            wayBack.X = Maths.AngleBetween(goal.X, fadeStart.X);
        isHeld = isKeyed || fade < 1;
        isKeyed = false;
        return goal + wayBack * (1 - fade);
    }

    public readonly void Write(Vector2 shown) => channel.Write(node, shown);
}
