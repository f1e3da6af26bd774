namespace Brackenmoor.Tools.Driving;

/// <summary>A real arena with the player's squad and no village, clock or end. A test brings the opponents.</summary>
public sealed class StagedFight : SquadBattleManager
{
    /// <summary>The first hero, who stands in the middle. The others are in a row to the left, two units apart.</summary>
    public IPlayerCharacter Hero => allPlayers[0];

    public int DamageFrom(DamageSource source) =>
        damageDealEvents.Where(entry => entry.damageSource == source).Sum(entry => entry.damageAmount);

    /// <summary>Puts a troop on a spot, at rest.</summary>
    /// <param name="fightsBack">Without it the troop knows of no hero, and just stands there.</param>
    public T Release<T>(T troop, Vector2 place, bool fightsBack = false)
        where T : IEnemy
    {
        Stage.Spawn(troop.At(place)).Init(fightsBack ? allPlayers : [], new(), allEnemies, enemyNavAgentManager);
        troop.rb.Velocity = Vector2.Zero;
        Enlist(troop);
        troop.dieEvent.Add(enemyDiedEvent.Raise);
        return troop;
    }

    public EnemyBase Release(
        Vector2 place,
        EnemyType kind = EnemyType.dagger,
        TroopRank rank = TroopRank.Plain,
        bool fightsBack = false
    ) => Release(Troops.Template(kind, rank)(), place, fightsBack);

    /// <summary>Brings back fallen heroes, and lets fighting troops in around them until there are enough.</summary>
    public void Reinforce(int troops)
    {
        foreach (var card in Store.GetSquadMembers())
            if (card is { selectedWeapon: { } weapon } && !allPlayers.Exists(hero => hero.cardId == card.cardID))
                SpawnHero(weapon, Dice.InsideUnitCircle() * 3);
        while (allEnemies.Count < troops)
            Release(Dice.Direction() * Dice.Range(9f, 12), Dice.Pick(EnemyIds.Kinds), fightsBack: true);
    }

    /// <summary>Places a structure and maps the way around it. It still needs its own <c>Init</c>.</summary>
    public T Build<T>(string structureId, Vector2 place, int villageLevel = 0)
        where T : class
    {
        var node = Store.allStructuresDict[structureId].Place(villageLevel, place);
        GenerateMap();
        return node.Get<T>() ?? throw new ArgumentException($"A {structureId} is no {typeof(T).Name}.");
    }

    protected override void OnStart()
    {
        base.OnStart();
        environmentGenerator.Init(villageLevel: 0, new(48, 40));
        SpawnSquad(Vector2.Zero);
        foreach (var (index, hero) in allPlayers.Index())
            hero.rb.Teleport(new(-2 * index, 0));
        GenerateMap();
        RaiseCurtain(Vector2.Zero);
        StartInput();
    }
}
