namespace Brackenmoor.Game.Units;

/// <summary>A troop's path mover. It seldom searches a full path, and pulls a troop that was pushed off the map back on.</summary>
public sealed class EnemyNavAgent(Body rb) : NavAgent(rb)
{
    /// <summary>Seconds between two searches for a goal that is out of sight.</summary>
    const float navRefreshTime = 1;

    static readonly Wait validatePosWait = Wait.Seconds(2);

    EnemyNavAgentManager? enemyNavAgentManager;
    float nextSearchAt;

    public override NavigationMap map => Manager.map;

    public bool navRefreshInCooldown => GameClock.Seconds < nextSearchAt;

    EnemyNavAgentManager Manager =>
        enemyNavAgentManager ?? throw new InvalidOperationException("The agent has not been set up.");

    public EnemyNavAgent Init(Body rb, float maxSpeed, EnemyNavAgentManager manager, float distanceToStop)
    {
        (this.rb, this.maxSpeed, enemyNavAgentManager, this.distanceToStop) = (rb, maxSpeed, manager, distanceToStop);
        Every(validatePosWait, ReturnToMap);
        return this;
    }

    /// <summary>Meant to be repeated in every frame of a chase.</summary>
    public void GoToTarget(IAimTarget target, Action? onArrive = null)
    {
        var goal = Manager.GetPosOfPlayer(target);
        if (AreSame(goal, rb.Position))
            return;
        if (map.HasLineOfSight(rb.Position, goal))
            SearchPathTo(goal, onArrive);
        else if (!navRefreshInCooldown && SearchPathTo(goal, onArrive))
            nextSearchAt = GameClock.Seconds + navRefreshTime;
    }

    void ReturnToMap()
    {
        if (!map.IsWalkable(rb.Position))
            rb.Teleport(map.NearestEdgePoint(rb.Position));
    }
}
