namespace Brackenmoor.Game.Battle;

/// <summary>
/// A new player's scripted first battle. It has no clock and cannot be lost, and it tells the back end nothing: a new
/// account already owns what it pays. This file sets the battle up.
/// </summary>
public sealed partial class Tutorial_GamePlayController : BattleManager
{
    const int chestGold = 250;
    const int totalEnemyGold = 25;
    const int quarterGold = 10;
    const int watchTowerGold = 15;

    /// <summary>Seconds that no player waits for.</summary>
    const float Never = 10000;

    const int Wood = 0;
    const int Silver = 1;

    /// <summary>The troops released before the free fight, whom the heroes fight only when they are told to.</summary>
    public readonly List<IEnemy> allEnemiesHidden = [];

    readonly Signal chestUnderAttackEvent = new();
    readonly SquadOrders orders;

    public int structuresLeft { get; private set; }

    public int totalEnemyCount { get; private set; }

    /// <summary>Those still in the quarter included.</summary>
    public int enemiesLeft { get; private set; }

    public int enemiesKilled => totalEnemyCount - enemiesLeft;

    bool IsCleared => structuresLeft == 0 && enemiesLeft == 0;

    /// <summary>Shares out the troops' coins. The troop released first gets the remainder, the last a card.</summary>
    public static Stack<DropData> TroopDrops(int troops)
    {
        var drops = new Stack<DropData>();
        for (var i = 0; i < troops; i++)
        {
            var share = totalEnemyGold / troops;
            var coins = i < troops - 1 ? share : totalEnemyGold - share * i;
            drops.Push(new() { coins = coins, card = i == 0 ? Wood : DropData.NoCard });
        }
        return drops;
    }

    protected override void OnStart()
    {
        base.OnStart();
        environmentGenerator.Init(villageLevel, villageSize);
        SetUp(archer);
        SetUp(assassin);
        GamePlayVerifier.Init(allPlayers);
        SetUpStructures();
        PlantScenery();
        GenerateMap();
        LayPaths();
        RaiseCurtain(environmentGenerator.playerStartPos);
        OnWelcomeStart();
        Analytics.LogEvent("Tutorial_Step_Tutorial_Started");
    }

    protected override void OnAllPlayersDead() =>
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.TutorialGamePlay);

    void SetUp(IPlayerCharacter hero)
    {
        hero.Init(allEnemies);
        AddToSquad(hero);
    }

    void SetUpStructures()
    {
        var quarterRule = Rules.buildingRules.quarterDaggerRule;
        totalEnemyCount = enemiesLeft = quarterRule.enemyAmountToSpawn[villageLevel];

        chest.Init(
            villageLevel,
            allPlayers,
            new() { coins = chestGold },
            chestUnderAttackEvent,
            Strings.cur["tut_trainer"]
        );
        Watch(chest, fingerChest);

        // Its timer never runs out, so only the squad's deeds bring troops out.
        quarter.Init(
            villageLevel,
            enemyToSpawn,
            enemyToSpawnGold: enemyToSpawn,
            QuarterKind.enemyToSpawnType,
            quarterSign,
            allPlayers,
            allEnemies,
            totalTime: Never,
            startDelay: Never,
            chestUnderAttackEvent,
            goldTroops: 0,
            enemyNavAgentManager
        );
        quarter.SetDropData(new() { coins = quarterGold, card = Silver }, TroopDrops(enemiesLeft), []);
        Watch(quarter, fingerQuarter);
        quarter.EnemySpawnedEvent.Add(OnTroopReleased);

        watchTower.Init(villageLevel, allPlayers, new() { coins = watchTowerGold, card = Wood });
        Watch(watchTower, fingerWatchtower);
    }

    void Watch(IStructure structure, Node pointer)
    {
        structuresLeft++;
        structure.StructureDestroyedEvent.Add(OnStructureDestroyed);
        structure.StructureDestroyedEvent.Add(() => pointer.Active = false);
    }

    void OnStructureDestroyed()
    {
        structuresLeft--;
        if (IsCleared)
            Run(WaitAndCompleteAttack(EndCountdownSeconds));
    }

    void OnTroopReleased(IEnemy troop)
    {
        if (currentTutorialStep == TutorialStep.AttackBank)
            OnAttackEnemyStart(troop);
        troop.dieEvent.Add(() => OnTroopDied(troop));
        (troop as IEnemyTutorial)?.startedAttackAnimEvent.Add(() =>
        {
            if (enemiesKilled > 0 && currentTutorialStep == TutorialStep.DodgeEnemyAttackStart)
                OnDodgeEnemyAttackStart();
        });
        (currentTutorialStep == TutorialStep.DestroyEverything ? allEnemies : allEnemiesHidden).Add(troop);
    }

    void OnTroopDied(IEnemy troop)
    {
        allEnemies.Remove(troop);
        allEnemiesHidden.Remove(troop);
        enemiesLeft--;
        if (IsCleared)
            Run(WaitAndCompleteAttack(EndCountdownSeconds));
        // No blow is left to wait for.
        else if (enemiesLeft == 0 && currentTutorialStep == TutorialStep.DodgeEnemyAttackStart)
            OnDodgeEnemyAttackStart();
    }
}
