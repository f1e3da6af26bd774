using Brackenmoor.Engine.Navigation;

namespace Brackenmoor.Tools.Driving;

/// <summary>A bare lawn with just enough of a battle for troops and buildings to live on, among heroes who never strike back.</summary>
public sealed partial class TroopYard : Component, IGamePlayManager, IDisposable
{
    /// <summary>World units from the middle to each edge of the map.</summary>
    public const float HalfSize = 40;

    readonly Stage stage = new(new StageOptions { Seed = 1 });
    readonly List<Vector2[]> walls = [];

    /// <param name="halfHeight">Of the camera's view.</param>
    public TroopYard(float halfHeight = HalfSize)
    {
        var rules = GameRules.Keys.ToDictionary(key => key, key => AssetFolder.ReadText($"rules/{key}.json"));
        Stage.Spawn(new PlayerDataManager()).gameRules = new(rules);
        var camera = new Camera
        {
            HalfHeight = halfHeight,
            Background = Color.Hex(0x7fbb4e),
            Layers = ~(1 << Layers.Shadow),
        };
        camera.Node.AddChild(new ShadowCamFollowMain()).SetCamSize(halfHeight);
        Stage.Spawn(this.With(new PrefabManager(), new NormalAudioPlayer(), camera, mainCanvas, Chasing));
        ServiceLocator.gamePlayerManager = this;

        // Bleeds and marks are logged in his name.
        GamePlayVerifier.Init([new DummyHero(CardIds.SwordMan)]);
        GenerateMap();
    }

    public List<IPlayerCharacter> Heroes { get; } = [];
    public List<IEnemy> Troops { get; } = [];
    public EnemyNavAgentManager Chasing { get; } = new();

    public Node mainCanvas { get; } = new Canvas(CanvasOrder.Scene);
    public Node indicatorsParent => mainCanvas;
    public bool gameOver { get; set; }
    public float coinDisappearTimeout => 15;
    public Signal coinDisappearedEvent { get; } = new();
    public Signal enemyDiedEvent { get; } = new();
    public IAimTarget? swordMan { get; set; }

    public List<(int Amount, bool FromChest)> CollectedCoins { get; } = [];
    public List<int> CollectedCards { get; } = [];

    /// <summary>What the chest raises and the quarters answer.</summary>
    public Signal Alarm { get; } = new();

    public DummyHero AddHero(Vector2 place)
    {
        var hero = Stage.Spawn(new DummyHero(CardIds.Archer).At(place));
        Heroes.Add(hero);
        return hero;
    }

    /// <param name="heroes">Whom it knows of; all in the yard unless given.</param>
    /// <param name="thrown">Leaves it the push with which troops come out of a door.</param>
    public T Release<T>(T troop, Vector2 place, List<IPlayerCharacter>? heroes = null, bool thrown = false)
        where T : IEnemy
    {
        Troops.Add(Stage.Spawn(troop.At(place)).Init(heroes ?? Heroes, new(), Troops, Chasing));
        troop.dieEvent.Add(() => Troops.Remove(troop));
        if (!thrown)
            troop.rb.Velocity = Vector2.Zero;
        return troop;
    }

    /// <summary>Takes an area off the map.</summary>
    public void Block(Rect area)
    {
        walls.Add(Corners(area));
        GenerateMap();
    }

    public void Play(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / TestGame.FrameSeconds); frames > 0; frames--)
            stage.Step(TestGame.FrameSeconds);
    }

    public void PlayUntil(Func<bool> condition, float atMostSeconds = 10)
    {
        for (var deadline = GameClock.Seconds + atMostSeconds; !condition(); stage.Step(TestGame.FrameSeconds))
            if (GameClock.Seconds > deadline)
                throw new TimeoutException($"Not within {atMostSeconds} seconds.");
    }

    public void DamageDealtEventOccured(string charID, string weaponID, int damage, DamageSource damageSource) { }

    public void OnCardCollected(int rarity) => CollectedCards.Add(rarity);

    public void OnCoinCollected(int amount, bool isChestCoin) => CollectedCoins.Add((amount, isChestCoin));

    public void Dispose() => stage.Dispose();

    static Vector2[] Corners(Rect area) => Shape.Box(area).Corners.ToArray();

    void GenerateMap()
    {
        NavMap.Current = new NavigationMap(Corners(new Rect().Grown(HalfSize)), walls, NavMap.Clearance);
        Chasing.Init(Heroes);
    }
}
