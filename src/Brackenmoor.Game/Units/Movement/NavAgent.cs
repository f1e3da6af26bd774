namespace Brackenmoor.Game.Units;

/// <summary>Walks a body along a path of waypoints, by topping its speed up in each physics step.</summary>
public abstract class NavAgent(Body rb) : Component, IHasGizmos
{
    /// <summary>How near to its goal a unit has to come, in world units.</summary>
    public const float UsualDistanceToStop = 0.1f;

    readonly List<Vector2> waypoints = new(capacity: 8);
    Action? onArriveCallback;

    public bool DebugPath { get; set; } = true;
    public Body rb { get; protected set; } = rb;

    /// <summary>World units a second.</summary>
    public float maxSpeed { get; set; }
    public float distanceToStop { get; set; } = UsualDistanceToStop;

    /// <summary>Near a waypoint, asks only for the remaining distance a second.</summary>
    public bool slowlyReachTarget { get; set; }

    /// <summary>From the start to the goal; empty while it has none.</summary>
    public IReadOnlyList<Vector2> path => waypoints;
    public int curPathInd { get; private set; }

    /// <summary>The velocity that the last physics step asked for.</summary>
    public Vector2 movementVec { get; private set; }

    /// <summary>The goal of the present or the last path.</summary>
    public Vector2 targetPos { get; private set; }

    public float currentSpeed => movementVec.Length();

    public abstract NavigationMap map { get; }

    protected override bool TakesFrames => false;

    public void StandStill() => waypoints.Clear();

    /// <summary>The owner calls this from its own fixed step.</summary>
    public void PhysicsStep()
    {
        var wanted = Steer();
        movementVec = slowlyReachTarget && wanted.Length() <= maxSpeed ? wanted : wanted.Normalized() * maxSpeed;
        var speed = rb.Velocity.Length();
        if (movementVec != Vector2.Zero && speed < maxSpeed)
            rb.AddImpulse(movementVec * (maxSpeed - speed) / maxSpeed);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!DebugPath || curPathInd >= waypoints.Count)
            return;
        gizmos.Line(Node.Position, waypoints[curPathInd], new(1, 1, 0));
        for (var i = curPathInd + 1; i < waypoints.Count; i++)
            gizmos.Line(waypoints[i - 1], waypoints[i], new(0, 1, 0));
    }

    protected static bool AreSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < float.Epsilon;

    /// <summary>If it is already on its way there, it keeps its path and only takes the new action.</summary>
    protected bool TryKeepPathTo(Vector2 goal, Action? onArrive)
    {
        if (waypoints.Count == 0 || !AreSame(goal, targetPos))
            return false;
        onArriveCallback = onArrive;
        return true;
    }

    /// <summary>Replaces its path. Where there is none, the action runs at once and the result is false.</summary>
    protected bool SearchPathTo(Vector2 goal, Action? onArrive)
    {
        if (map.FindPath(rb.Position, goal, waypoints))
        {
            (onArriveCallback, curPathInd, targetPos) = (onArrive, 1, goal);
            return true;
        }
        TarvoDebug.LogWarning("NO PATH FOUND!");
        onArrive?.Invoke();
        return false;
    }

    Vector2 Steer()
    {
        if (waypoints.Count == 0)
            return Vector2.Zero;
        if (curPathInd >= waypoints.Count)
        {
            // Dropped first, so that the action may set out on another path.
            StandStill();
            onArriveCallback?.Invoke();
            return Vector2.Zero;
        }
        var position = rb.Position;
        if (HasPassedWaypoint(position))
            curPathInd++;
        return curPathInd < waypoints.Count ? waypoints[curPathInd] - position : movementVec;
    }

    bool HasPassedWaypoint(Vector2 position)
    {
        var waypoint = waypoints[curPathInd];
        return Vector2.Distance(position, targetPos) <= distanceToStop
            || Vector2.Dot(waypoints[curPathInd - 1] - waypoint, position - waypoint) <= 0
            || (curPathInd + 1 < waypoints.Count && IsRoundCorner(position, waypoint, waypoints[curPathInd + 1]));
    }

    // A unit that was jostled round a corner must not turn back for it: it would meet the next one head-on, for good.
    // Nor need one that stands at the corner reach its very point, where another unit bound for it may be pushing back.
    bool IsRoundCorner(Vector2 position, Vector2 corner, Vector2 next)
    {
        var isPast = Vector2.Dot(next - corner, position - corner) > 0;
        var isAt = Vector2.Distance(position, corner) < NavMap.Clearance;
        return (isPast && isAt) || ((isPast || isAt) && map.HasLineOfSight(map.Snap(position), next));
    }
}
