namespace Brackenmoor.Game.Units;

/// <summary>A hero's path mover.</summary>
public sealed class PlayerNavAgent(Body rb) : NavAgent(rb)
{
    /// <summary>Read anew each time: heroes are set up before the map is generated.</summary>
    public override NavigationMap map => NavMap.Current;

    public PlayerNavAgent Init(Body rb, float maxSpeed, float distanceToStop)
    {
        (this.rb, this.maxSpeed, this.distanceToStop) = (rb, maxSpeed, distanceToStop);
        return this;
    }

    /// <summary>Sets out for the walkable point nearest to a place. It is cheap to repeat in every frame.</summary>
    /// <param name="onArrive">Runs once on arrival, or at once when there is no way or nowhere to go.</param>
    public void GoToPos(Vector2 pos, Action? onArrive = null)
    {
        var goal = map.Snap(pos);
        if (TryKeepPathTo(goal, onArrive))
            return;
        if (AreSame(goal, rb.Position))
        {
            StandStill();
            onArrive?.Invoke();
        }
        else
            SearchPathTo(goal, onArrive);
    }

    public void GoToStructure(IStructure structure) => GoToPos(structure.bodyCollider.ClosestPoint(rb.Position));
}
