namespace Brackenmoor.Tools.Driving;

// Playing a raid.
public sealed partial class TestGame
{
    /// <summary>World units within which a troop is dealt with before any building.</summary>
    const float ThreatRange = 9;

    /// <summary>World units beyond its weapon's range within which a troop counts as hitting the hero it chases.</summary>
    const float StrikingMargin = 0.5f;

    /// <summary>The raid's buildings that haven't fallen.</summary>
    public List<Building> Standing => FindAll<Building>().FindAll(building => building.hp > 0);

    /// <summary>Plays the raid by taps and drags alone, until it is over or the time is up.</summary>
    /// <param name="hand">The practised one unless given.</param>
    /// <param name="onLook">Runs whenever the player looks at the field.</param>
    public void PlayRaid(float atMostSeconds = 200, RaidHand? hand = null, Action? onLook = null)
    {
        hand ??= RaidHand.Practised;
        for (var end = GameClock.RealSeconds + atMostSeconds; !Raid.gameOver && GameClock.RealSeconds < end; )
        {
            onLook?.Invoke();
            if (!Raid.startingInfoPanel.Node.Active && NextTap(hand) is { } point)
                TapInBattle(point);
            Play(hand.LookSeconds);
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

    /// <summary>A troop worth turning on comes first, then the loot if the hand gathers it, then the nearest building.</summary>
    Vector2? NextTap(RaidHand hand)
    {
        if (Raid.allPlayers is not [var leader, ..])
            return null;
        var orders = Raid.gameplayController.Orders;
        var building = leader.FindClosestAimTarget(Standing);
        var troop = building is null ? leader.FindClosestAimTarget(Raid.allEnemies) : TroopToTurnOn(hand.Choice);
        if (troop is not null)
            return orders.lastClickedEnemy is null ? troop.prolectileTargetPos : null;
        if (hand.GathersLoot && orders.lastClickedStructure is null)
        {
            var loot = FindAll<ItemDrop>().Select(item => item.Node.Position).Where(NavMap.Current.IsWalkable).ToList();
            if (loot.Count > 0)
                return loot.MinBy(DistanceTo);
        }
        return orders.lastClickedStructure is null ? building?.prolectileTargetPos : null;

        IEnemy? TroopToTurnOn(TroopChoice choice) =>
            choice switch
            {
                TroopChoice.Near => leader.FindClosestAimTarget(Raid.allEnemies) is { } near
                && DistanceTo(near.closeCombatTargetPos) < ThreatRange
                    ? near
                    : null,
                _ => leader.FindClosestAimTarget(Raid.allEnemies.FindAll(IsStriking)),
            };

        float DistanceTo(Vector2 point) => Vector2.Distance(point, leader.closeCombatTargetPos);
    }

    static bool IsStriking(IEnemy troop) =>
        troop is EnemyBase { target: { } hero } striker
        && Vector2.Distance(hero.closeCombatTargetPos, striker.closeCombatTargetPos)
            <= striker.attackRange + StrikingMargin;
}
