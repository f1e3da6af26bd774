/*
 * Creates the battle's pieces as fields, so that OnStart finds them in place and only has to
 * initialise them. The constructor then joins them up: heroes, buildings and hidden fingers under
 * the battle's node, the win panel on the main canvas. Card data is read from Store during
 * construction, so the store must be filled first.
 */
namespace Brackenmoor.Game.Battle;

// The training village. The chest is far from the tower's range, the quarter's door is in view from the chest, and the
// place to dodge to lies away from both.
public sealed partial class Tutorial_GamePlayController
{
    /// <summary>
    /// About 6.7 units from the chest, so a hero scattered by up to 3 still ends at least 3.7 away.
    /// </summary>
    public static readonly Vector2 dodgeClickPoint = new(-15, -5);

    /// <summary>
    /// Also the index into the quarter rule's troop counts.
    /// </summary>
    const int villageLevel = 0;
    const int OverNamesAndNumbers = 2;

    static readonly GridPoint villageSize = new(40, 26);
    static readonly Vector2[] Trees = [new(-17, 8), new(-13.5f, 10), new(-3, 9.5f), new(17.5f, 9), new(-18, -11)];
    static readonly Vector2[] Rocks = [new(-8.5f, 8), new(8, -3.5f), new(17, -5)];

    public readonly Coach coach = new(mirrored: true);
    public readonly Tutorial_GameWinPanel gameWinPanel = new();
    public readonly Archer archer = new Archer(0).At(-3.5f, -7.5f);
    public readonly Assassin assassin = new Assassin(0).At(-1, -7);
    public readonly Chest chest = new Chest(Structure<StructureCard>(StructureIds.Chest), tier: 0).At(-9, -2);
    public readonly Quarter1 quarter = new Quarter1(QuarterKind, tier: 0).At(5.5f, 5);
    public readonly WatchTower watchTower = new WatchTower(
        Structure<WatchTowerCard>(StructureIds.WatchTower),
        tier: 0
    ).At(13, 0.5f);
    public readonly Node fingerChest;
    public readonly Node fingerQuarter;
    public readonly Node fingerWatchtower;

    /// <summary>
    /// Makes a new troop at each call. The quarter gets it for plain and gold troops alike.
    /// </summary>
    readonly Func<IEnemy> enemyToSpawn = static () => new Tutorial_EnemyDagger();
    readonly Sprite quarterSign = QuarterKind.weaponSign;

    public Tutorial_GamePlayController()
    {
        coinDisappearTimeout = Never;
        // Set here, like the fingers, because a field initialiser can't read other instance
        // members.
        orders = new(allEnemies, allPlayers);
        (fingerChest, fingerQuarter, fingerWatchtower) = (FingerAt(chest), FingerAt(quarter), FingerAt(watchTower));
        mainCanvas.Add(gameWinPanel);
        Node.Add(archer, assassin, chest, quarter, watchTower, fingerChest, fingerQuarter, fingerWatchtower);
        // On a canvas of its own, since the coach also points at the win panel's buttons, and that
        // panel brings itself to the front when it opens.
        Node.Add(new Canvas(CanvasOrder.Tutorial, coach));
    }

    static QuarterCard QuarterKind => Structure<QuarterCard>(StructureIds.Quarter(EnemyType.dagger));

    /// <summary>
    /// Throws for an id that is missing or that belongs to another type of card.
    /// </summary>
    static T Structure<T>(string id)
        where T : StructureCard => (T)Store.allStructuresDict[id];

    /// <summary>
    /// Stays hidden until OnDodgeEnemyAttack shows it for the free fight; Watch's listener hides it
    /// when its building falls.
    /// </summary>
    static Node FingerAt(IAimTarget target) =>
        new SpriteView(Art.Get(Coach.FingerSprite)) { Layer = Layers.Bars, Order = OverNamesAndNumbers }
            .At(target.prolectileTargetPos)
            .Rotated(Coach.FingerLean)
            .Hidden();

    /// <summary>
    /// OnStart calls this before GenerateMap, so the map is generated with the scenery in place.
    /// </summary>
    static void PlantScenery()
    {
        foreach (var place in Trees)
            Store.allStructuresDict[StructureIds.Tree].Place(villageLevel, place);
        foreach (var place in Rocks)
            Store.allStructuresDict[StructureIds.Rock].Place(villageLevel, place);
    }
}
