namespace Brackenmoor.Game.Battle;

/// <summary>
/// The wave mode: the squad holds the middle of an arena against wave after wave of quarters, each of which adds to one
/// clock. It has no result, and only the workbench starts it.
/// </summary>
public sealed partial class GauntletModeInitializer : SquadBattleManager
{
    public const int timeLatency = 1;

    const float MessageSize = 56;
    const float MessageSeconds = 2;

    /// <summary>Where a wave's structures may stand: a ring round the squad, clockwise from the top left.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<GridPoint> buildingPositions =
    [
        new(-7, 6), new(0, 6), new(7, 6), new(12, 3), new(16, -1), new(14, -7),
        new(7, -8), new(0, -8), new(-7, -8), new(-14, -7), new(-16, -1), new(-12, 3),
    ];

    static readonly Wait wait = Wait.Seconds(0.5f);

    public readonly Sound tickTockAudio = Sounds.Get("ui/tick_tock");
    public readonly List<IPoppableObject> currentWaveStructures = [];

    readonly IReadOnlyList<WaveData> waves;
    int troopsLeftInWave;

    /// <summary>The first is 0.</summary>
    public int currentWave { get; private set; } = -1;

    /// <summary>Seconds that each wave adds to the clock.</summary>
    public int waveDuration { get; init; } = 30;

    /// <summary>Of the empty arena in which the squad stands when there are no waves at all.</summary>
    public GridPoint villageSize { get; init; } = new(48, 48);

    public int totalWatchTowerCount { get; }

    public int totalWatchTowersDestroyed { get; }

    public void StartNextWave()
    {
        foreach (var structure in currentWaveStructures)
            structure.PopOut();
        currentWaveStructures.Clear();
        currentWave++;
        var title = currentWaveTextField.Text = $"WAVE - {currentWave + 1}";
        ServiceLocator.generalUIManager.PopMessage(
            currentWave == 0 ? title : $"{title}\n(+{waveDuration} SEC)",
            MessageSize,
            MessageSeconds
        );
        troopsLeftInWave = 0;
        if (currentWave < waves.Count)
        {
            LayOut(waves[currentWave]);
            return;
        }
        TarvoDebug.LogError("Turn on GAMEPLAY_TEST!");
        if (currentWave == 0)
            LayOut(new(villageLevel: 0, villageSize, structures: []));
    }

    public void OnEnemySpawned(IEnemy enemy)
    {
        Enlist(enemy);
        enemy.dieEvent.Add(comboManager.ComboRefresh);
        enemy.dieEvent.Add(enemyDiedEvent.Raise);
    }

    public void OnStructurePopped() => GenerateMap();

    public void CompleteAttack() => gameOver = true;

    protected override void OnStart()
    {
        base.OnStart();
        SpawnSquad(Vector2.Zero);
        GamePlayVerifier.DrawOwnRandoms();
        StartNextWave();
        Every(wait, ReadClock);
        RaiseCurtain(Vector2.Zero);
        StartInput();
    }

    void ReadClock()
    {
        var secondsLeft = (currentWave + 1) * waveDuration - now;
        if (secondsLeft >= 0)
        {
            nextWaveTimerTextField.Text = $"<size=50%>TIME LEFT</size>\n{(int)secondsLeft}";
            return;
        }
        TarvoDebug.Log("Game Over!");
        GameClock.Scale = 0;
    }

    void LayOut(WaveData wave)
    {
        environmentGenerator.Init(wave.villageLevel, wave.size);
        GenerateMap();
        foreach (var structure in wave.structures)
            Place(structure, tier: wave.villageLevel / EnvironmentGenerator.LevelsPerLook);
    }

    void Place(StructureData structure, int tier)
    {
        if (Store.allStructuresDict.GetValueOrDefault(structure.id) is not QuarterCard card)
            throw new InvalidDataException($"Wave {currentWave + 1} names \"{structure.id}\", which is no quarter.");
        var isGold = structure.mode == StructureData.StructureMode.golden;
        var quarter = Stage
            .Spawn(card.gauntletTemplates[tier]().At(structure.position))
            .Init(
                structure.spawnInterval,
                isGold ? card.enemyToSpawnGold : card.enemyToSpawn,
                card.weaponSign,
                allPlayers,
                allEnemies,
                enemyNavAgentManager,
                structure.enemyCount,
                isGold
            );
        quarter.EnemySpawnedEvent.Add(OnTroopReleased);
        quarter.Popped.Add(this, OnStructurePopped);
        troopsLeftInWave += structure.enemyCount;
        quarter.PopIn();
        currentWaveStructures.Add(quarter);
    }

    void OnTroopReleased(IEnemy troop)
    {
        OnEnemySpawned(troop);
        var wave = currentWave;
        troop.dieEvent.Add(() =>
        {
            // A straggler from a wave that was cut short doesn't count towards the next.
            if (wave == currentWave && --troopsLeftInWave == 0)
                StartNextWave();
        });
    }
}
