namespace Brackenmoor.Tools.Driving;

// Playing a raid.
public sealed partial class TestGame
{
    /// <summary>Seconds between two looks at the field: a relaxed player's pace.</summary>
    const float ThinkingSeconds = 0.8f;

    /// <summary>World units within which a troop is dealt with before any building.</summary>
    const float ThreatRange = 9;

    /// <summary>The raid's buildings that haven't fallen.</summary>
    public List<Building> Standing => FindAll<Building>().FindAll(building => building.hp > 0);

    /// <summary>Plays the raid by taps and drags alone, until it is over or the time is up.</summary>
    /// <param name="onLook">Runs whenever the player looks at the field.</param>
    public void PlayRaid(float atMostSeconds = 200, Action? onLook = null)
    {
        for (var end = GameClock.RealSeconds + atMostSeconds; !Raid.gameOver && GameClock.RealSeconds < end; )
        {
            onLook?.Invoke();
            if (!Raid.startingInfoPanel.Node.Active && NextTap() is { } point)
                TapInBattle(point);
            Play(ThinkingSeconds);
        }
    }

    /// <summary>Strikes down every troop and the boss as they come out, and leaves the buildings to the squad.</summary>
    public void SlayDefenders() =>
        PlayUntil(() =>
        {
            foreach (var enemy in Raid.allEnemies.ToArray())
                Fell(enemy);
            return Raid.totalEnemiesKilled == Raid.totalEnemyCount;
        });

    public static void Fell(IDamageTaker target) => target.TakeDamage(1_000_000, DamageType.normal, null);

    /// <summary>Troops that are near come first, then loot, then the nearest building.</summary>
    Vector2? NextTap()
    {
        if (Raid.allPlayers is not [var leader, ..])
            return null;
        var orders = Raid.gameplayController.Orders;
        var troop = leader.FindClosestAimTarget(Raid.allEnemies);
        var building = leader.FindClosestAimTarget(Standing);
        if (troop is not null && (building is null || DistanceTo(troop.closeCombatTargetPos) < ThreatRange))
            return orders.lastClickedEnemy is null ? troop.prolectileTargetPos : null;
        var loot = FindAll<ItemDrop>().Select(item => item.Node.Position).Where(NavMap.Current.IsWalkable).ToList();
        if (loot.Count > 0 && orders.lastClickedStructure is null)
            return loot.MinBy(DistanceTo);
        return orders.lastClickedStructure is null ? building?.prolectileTargetPos : null;

        float DistanceTo(Vector2 point) => Vector2.Distance(point, leader.closeCombatTargetPos);
    }
}
