namespace Brackenmoor.Game.Battle;

/// <summary>Gives the whole squad its orders, marks the target, and moves on to the nearest troop when that falls.</summary>
public sealed class SquadOrders(List<IEnemy> enemies, List<IPlayerCharacter> players)
{
    public IEnemy? lastClickedEnemy { get; private set; }

    public IStructure? lastClickedStructure { get; private set; }

    /// <summary>Attacks whichever of the two stands in front. False for a tap on bare ground.</summary>
    public bool TryAttack(TapTargets tapped)
    {
        if (tapped.EnemyInFront is { } enemy)
            TargetEnemy(enemy);
        else if (tapped.Structure is { } structure)
            TargetStructure(structure);
        else
            return false;
        return true;
    }

    /// <param name="moveOn">Whether its death orders the squad on to the next troop.</param>
    public void TargetEnemy(IEnemy enemy, bool moveOn = true)
    {
        // Melee heroes claim their places around the troop as they are told, so the nearest are told first.
        players.Sort((one, other) => DistanceOf(one).CompareTo(DistanceOf(other)));
        players.ForEach(hero => hero.TargetEnemy(enemy));
        ForgetTarget();
        enemy.OnTargeted();
        lastClickedEnemy = enemy;
        if (moveOn)
            enemy.dieEvent.Add(() => MoveOnFrom(enemy));

        float DistanceOf(IAimTarget hero) => Vector2.Distance(hero.closeCombatTargetPos, enemy.closeCombatTargetPos);
    }

    public void TargetStructure(IStructure structure)
    {
        players.ForEach(hero => hero.TargetStructure(structure));
        if (lastClickedStructure != structure)
            ForgetTarget();
        lastClickedStructure = structure;
        structure.OnTargeted();
        structure.StructureDestroyedEvent.Add(() => MoveOnFrom(structure));
    }

    /// <param name="offsetOf">Each hero's distance from the point, by its place in the list.</param>
    public void TargetPos(Vector2 pos, Func<int, Vector2> offsetOf)
    {
        for (var i = 0; i < players.Count; i++)
            players[i].TargetPos(pos + offsetOf(i));
        ForgetTarget();
        Stage.Spawn(new WalkMarker().At(pos));
    }

    public void TargetIdle()
    {
        players.ForEach(hero => hero.TargetIdle());
        ForgetTarget();
    }

    // The battle's own listener came first, so a dead troop has already left the list.
    void MoveOnFrom(IAimTarget fallen)
    {
        if (fallen != lastClickedEnemy && fallen != lastClickedStructure)
            return;
        if (fallen.FindClosestAimTarget(enemies) is { Exists: true } nearest)
            TargetEnemy(nearest);
        else
            TargetIdle();
    }

    void ForgetTarget()
    {
        if (lastClickedStructure.Exists())
            lastClickedStructure.OnDeTargeted();
        if (lastClickedEnemy.Exists())
            lastClickedEnemy.OnDeTargeted();
        (lastClickedEnemy, lastClickedStructure) = (null, null);
    }
}
