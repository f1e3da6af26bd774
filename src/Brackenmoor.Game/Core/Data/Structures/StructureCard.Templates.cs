namespace Brackenmoor.Game.Core;

// What a card becomes in a battle.
public partial class StructureCard
{
    /// <summary>Timber, logs, masonry and ice.</summary>
    public const int Tiers = 4;

    /// <summary>By tier. The node of a building has its <see cref="IStructure"/> on it.</summary>
    public IReadOnlyList<Func<Node>> gamePlayTemplates =>
        field ??= [.. Enumerable.Range(0, Tiers).Select<int, Func<Node>>(tier => () => Build(tier))];

    /// <summary>Puts one into the scene, as it looks in a village of this level. A building then needs its set-up.</summary>
    public Node Place(int villageLevel, Vector2 position)
    {
        var node = gamePlayTemplates[villageLevel / EnvironmentGenerator.LevelsPerLook]().At(position);
        node.Depth = position.Y;
        return Stage.Spawn(node);
    }

    Node Build(int tier) =>
        this switch
        {
            QuarterCard => new Quarter1(this, tier),
            WatchTowerCard tower => new WatchTower(tower, tier),
            BossBuildingCard => new BossBuilding(this, tier),
            { structureType: StructureType.Chest } => new Chest(this, tier),
            { structureType: StructureType.Tree } => Scenery.Tree(tier),
            _ => Scenery.Rock(tier),
        };
}
