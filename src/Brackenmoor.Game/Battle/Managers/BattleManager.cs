namespace Brackenmoor.Game.Battle;

/// <summary>
/// The stage that every kind of battle is played on: cameras, shadows, arena and screen canvas, and the ways in which a
/// battle opens and ends. A battle sets itself up in its <see cref="Component.OnStart"/>.
/// </summary>
public abstract class BattleManager : Component, IGamePlayManager
{
    /// <summary>World units from the middle of the view to its top.</summary>
    public const float cameraSize = 12;

    /// <summary>World units that a press must travel to become a drag.</summary>
    protected const float DragThreshold = 0.5f;

    /// <summary>The length of the countdown before a battle ends.</summary>
    protected const int EndCountdownSeconds = 5;

    const float EndCountdownFontSize = 55;

    /// <summary>Low on the screen, between the end and speed buttons, where the squad seldom stands; in units from the middle.</summary>
    const float EndCountdownHeight = -400;
    const float SlowDownSeconds = 1;

    public readonly BorderedCamera cam = new(cameraSize);
    public readonly ShadowCamFollowMain shadowCam = new();
    public readonly EnvironmentGenerator environmentGenerator = new();
    public readonly EnemyNavAgentManager enemyNavAgentManager = new();

    /// <summary>The living heroes. Every unit is handed this very list.</summary>
    public readonly List<IPlayerCharacter> allPlayers = [];

    /// <summary>The living troops, shared in the same way.</summary>
    public readonly List<IEnemy> allEnemies = [];

    protected BattleManager()
    {
        indicatorsParent = new Node().Fill();
        indicatorLayout = indicatorsParent.Attach(new IndicatorLayout());
        mainCanvas = new Canvas(CanvasOrder.Scene, indicatorsParent);
        Node.Add(cam.With(shadowCam), environmentGenerator, enemyNavAgentManager, mainCanvas);
    }

    public Node mainCanvas { get; }

    public Node indicatorsParent { get; }

    /// <summary>Keeps the arrows apart, and off whatever the battle puts at the screen's edge.</summary>
    public IndicatorLayout indicatorLayout { get; }

    public bool gameOver { get; protected set; }

    public bool isAllPlayersDead { get; private set; }

    public float coinDisappearTimeout { get; protected init; } = 15;

    public Signal coinDisappearedEvent { get; } = new();

    public Signal enemyDiedEvent { get; } = new();

    public IAimTarget? swordMan { get; protected set; }

    public virtual void DamageDealtEventOccured(
        string charID,
        string weaponID,
        int damage,
        DamageSource damageSource
    ) { }

    public virtual void OnCardCollected(int rarity) { }

    public virtual void OnCoinCollected(int amount, bool isChestCoin) { }

    /// <summary>Maps the arena around whatever stands in it now.</summary>
    public void GenerateMap()
    {
        NavMap.Generate(environmentGenerator.Arena);
        enemyNavAgentManager.Init(allPlayers);
    }

    protected override void OnCreate() => ServiceLocator.gamePlayerManager = this;

    protected override void OnStart() => GameClock.Scale = 1;

    // However a battle is left, the next scene must not inherit its speed or its standstill.
    protected override void OnDestroy() => GameClock.Scale = 1;

    protected virtual void OnAllPlayersDead() => gameOver = true;

    /// <summary>Lists a hero who has been set up, for as long as he lives.</summary>
    protected void AddToSquad(IPlayerCharacter hero)
    {
        allPlayers.Add(hero);
        hero.dieEvent.Add(() =>
        {
            allPlayers.Remove(hero);
            if (allPlayers.Count > 0)
                return;
            isAllPlayersDead = true;
            OnAllPlayersDead();
        });
    }

    /// <summary>Lays trails from the lower wall to every building. It needs the map.</summary>
    protected void LayPaths()
    {
        var arena = environmentGenerator.Arena;
        var doors = Stage
            .Current.Scenes.Root.GetAllInChildren<IStructure>()
            .Select(building => building.bodyCollider.ClosestPoint(building.Node.Position - 10 * Vector2.UnitY));
        arena.floorRenderer.LayPaths(new(0, arena.wallRect.YMin + 1), doors, NavMap.Current);
    }

    /// <summary>Starts the music, parts the clouds and points the cameras.</summary>
    protected void RaiseCurtain(Vector2 lookAt)
    {
        ServiceLocator.audioPlayer.PlayMusic(MusicName.inGameMusic1);
        if (ServiceLocator.Has<Clouds>())
            Clouds.instance.HideClouds();
        cam.SetCameraTargetPos(lookAt, moveInstantly: true);
        shadowCam.SetCamSize(cameraSize);
    }

    /// <summary>Announces each remaining second, the first at once.</summary>
    protected static IEnumerator<Wait> CountDownToEnd(int seconds, Action end)
    {
        for (var left = seconds; left > 0; left--)
        {
            var message = Strings.Format("game_will_end_in", left);
            ServiceLocator.generalUIManager.PopMessage(
                message,
                EndCountdownFontSize,
                standsAt: EndCountdownHeight,
                replaces: true
            );
            yield return Wait.Seconds(1);
        }
        end();
    }

    /// <summary>The tween ends with the battle, so it cannot freeze the next scene.</summary>
    protected Tween SlowToStandstill() =>
        Tween.Value(this, 1, 0, SlowDownSeconds, static scale => GameClock.Scale = scale).RealTime();
}
