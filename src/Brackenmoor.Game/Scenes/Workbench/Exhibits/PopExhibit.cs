/*
 * Puts two buttons on top of the battle's base class: one steps through the arenas, the other
 * places or removes a watch tower. Both take their level from the shared tier. The tower field
 * remembers the one last placed, and null means that the next press places another.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>An empty battle in which arenas give way to each other, and a tower pops in and out.</summary>
sealed class PopExhibit : BattleManager
{
    static readonly GridPoint ArenaSize = new(28, 12);

    int tier;
    WatchTower? tower;

    public PopExhibit() =>
        Node.Add(Bench.Controls("", Bench.Button("Next arena", NextArena), Bench.Button("Tower", PopTower)));

    /// <summary>
    /// The first level of the tier's look, so each step of the tier moves on by one whole look.
    /// </summary>
    int Level => tier * EnvironmentGenerator.LevelsPerLook;

    protected override void OnStart()
    {
        base.OnStart();
        GamePlayVerifier.Init(allPlayers);
        environmentGenerator.Init(Level, ArenaSize);
        RaiseCurtain(Vector2.Zero);
    }

    void NextArena()
    {
        // Wraps from the last tier to 0. A tower that already stands keeps the level it was placed
        // with.
        tier = (tier + 1) % StructureCard.Tiers;
        environmentGenerator.Init(Level, ArenaSize);
    }

    void PopTower()
    {
        if (tower is not null)
        {
            tower.PopOut();
            tower = null;
            return;
        }
        tower = Store
            .allStructuresDict.Values.OfType<WatchTowerCard>()
            .Single()
            .Place(Level, new(0, -2))
            .Get<WatchTower>();
        tower?.Init(Level, allPlayers, new());
        tower?.PopIn();
    }
}
