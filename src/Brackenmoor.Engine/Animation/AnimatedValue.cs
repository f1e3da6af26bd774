namespace Brackenmoor.Engine.Animation;

/// <summary>One channel of one node. It is written only while a clip keys it, and on its way back to rest.</summary>
sealed class AnimatedValue(Node node, PoseChannel channel)
{
    readonly Vector2 rest = channel.Read(node);
    Vector2 fadeStart = channel.Read(node);
    Vector2? offset;
    bool isHeld;

    public bool IsMoving => offset is not null || isHeld;

    public void Add(Vector2 share) => offset = (offset ?? Vector2.Zero) + share;

    public void BeginFade() => fadeStart = channel.Read(node);

    public void Release() => isHeld = false;

    /// <summary>Writes what was added since the last time.</summary>
    public void Show(float fade)
    {
        var keyed = offset ?? Vector2.Zero;
        var goal = rest + (channel == PoseChannel.Scale ? rest * keyed : keyed);
        var wayBack = fadeStart - goal;
        // A part that has spun right round must not unwind.
        if (channel == PoseChannel.Rotation)
            wayBack.X = Maths.AngleBetween(goal.X, fadeStart.X);
        channel.Write(node, goal + wayBack * (1 - fade));
        isHeld = offset is not null || fade < 1;
        offset = null;
    }
}
