namespace Brackenmoor.Tools.Balance;

/// <summary>Looks out for a unit that wants to walk, has nobody in its way, and yet stays where it is.</summary>
sealed class StuckWatch(GamePlayInitializer raid)
{
    const float PatienceSeconds = 6;

    /// <summary>World units that count as having moved.</summary>
    const float Stride = 0.5f;

    /// <summary>World units within which a foe explains a halt: the unit is fighting, or queuing to.</summary>
    const float FrayRange = 6;

    readonly Dictionary<IAimTarget, (Vector2 Place, float Time)> lastMoves = [];

    /// <summary>By hero, what it had dealt at the last look.</summary>
    readonly Dictionary<string, int> damageDealt = [];

    public string? Finding { get; private set; }

    public void Look()
    {
        foreach (var troop in raid.allEnemies)
            Note(troop, wantsToWalk: IsClearOf(troop, raid.allPlayers));
        foreach (var hero in raid.allPlayers.OfType<PlayerCharacterBase>())
            Note(
                hero,
                hero.state != PlayerCharacterBase.State.idle
                    && hero.canAttack
                    && IsClearOf(hero, raid.allEnemies)
                    && !HasStruckSinceLastLook(hero)
            );
    }

    /// <summary>
    /// A hero that strikes from where it stands is not stuck. Its cooldown ends after its frame, so a hero whose attacks
    /// come as often as the looks is seen free to attack, and not attacking, at every look.
    /// </summary>
    bool HasStruckSinceLastLook(PlayerCharacterBase hero)
    {
        var dealt = 0;
        foreach (var entry in raid.damageDealEvents)
            if (entry.characterID == hero.cardId)
                dealt += entry.damageAmount;
        var struck = dealt > damageDealt.GetValueOrDefault(hero.cardId);
        damageDealt[hero.cardId] = dealt;
        return struck;
    }

    static bool IsClearOf(IAimTarget unit, IEnumerable<IAimTarget> foes) =>
        foes.All(foe => Vector2.Distance(foe.closeCombatTargetPos, unit.closeCombatTargetPos) > FrayRange);

    /// <summary>
    /// The wait starts at the first look that finds the unit free to walk: before it, the unit may have fought until a
    /// moment ago, which a slow hand's looks would not see.
    /// </summary>
    void Note(IAimTarget unit, bool wantsToWalk)
    {
        var place = unit.closeCombatTargetPos;
        if (!wantsToWalk)
            lastMoves.Remove(unit);
        else if (!lastMoves.TryGetValue(unit, out var last) || Vector2.Distance(place, last.Place) > Stride)
            lastMoves[unit] = (place, raid.now);
        else if (raid.now - last.Time > PatienceSeconds)
            Finding ??= $"{unit.GetType().Name} stuck at {place:0.0} since second {last.Time:0}";
    }
}
