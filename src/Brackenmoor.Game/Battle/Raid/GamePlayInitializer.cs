namespace Brackenmoor.Game.Battle;

/// <summary>A raid on a village, played out from the attack data that the back end issued.</summary>
public sealed partial class GamePlayInitializer : SquadBattleManager
{
    /// <summary>Seconds added to the clock, for which the quarters also hold back.</summary>
    public const int timeLatency = 1;

    readonly AttackData attackData = Store.attackData;

    public bool bossDied { get; private set; }

    /// <summary>The boss and the troops still in their quarters included.</summary>
    public int totalEnemyCount { get; private set; }

    /// <summary>The towers, the chest and the boss building included.</summary>
    public int totalBuildingCount { get; private set; }

    public int totalBuildingsDestroyed { get; private set; }

    public int totalWatchTowerCount { get; private set; }

    public int totalWatchTowersDestroyed { get; private set; }

    /// <summary>Seconds until the boss comes out by itself.</summary>
    public static int bossTime => Rules.generalRules.bossDuration;

    bool AllEnemiesDead => totalEnemiesKilled == totalEnemyCount;

    protected override void OnStart()
    {
        base.OnStart();
        var village = attackData.village;
        environmentGenerator.Init(village.level, village.villageSize);
        SpawnSquad(environmentGenerator.playerStartPos);
        if (!TryPlaceStructures())
            return;
        Run(UpdateTimeLeftTextField());
        GenerateMap();
        LayPaths();
        RaiseCurtain(environmentGenerator.playerStartPos);
        ShowStakes();
        StartInput();
    }

    protected override void OnAllPlayersDead() => CompleteAttack();

    void ShowStakes()
    {
        var bonus = LeagueBonus.OfPlayer();
        startingInfoPanel.Node.Active = true;
        startingInfoPanel.Init(
            attackData.name,
            attackData.village.coins,
            attackData.rank,
            bonus.Coins,
            bonus.Cards,
            attackData.rank_gain,
            attackData.rank_lose,
            timeLatency
        );
    }

    void OnTroopReleased(IEnemy troop)
    {
        Enlist(troop);
        troop.dieEvent.Add(() =>
        {
            if (totalEnemyCount - totalEnemiesKilled == 1)
                bossBuilding?.SpawnBoss();
            OfferToEndIfCleared();
            if (!bossDied)
                comboManager.ComboRefresh();
            enemyDiedEvent.Raise();
        });
    }

    void OnBossReleased(IEnemy boss)
    {
        Enlist(boss);
        boss.dieEvent.Add(() =>
        {
            bossDied = true;
            OfferToEndIfCleared();
        });
    }

    void OfferToEndIfCleared()
    {
        if (!AllEnemiesDead || gameOver)
            return;
        CheckGameOverAndEndGame();
        endAttackButtonPanel.Active = true;
    }

    void OnBuildingDestroyed()
    {
        totalBuildingsDestroyed++;
        CheckGameOverAndEndGame();
    }

    void OnTowerDestroyed()
    {
        totalWatchTowersDestroyed++;
        OnBuildingDestroyed();
    }
}
