namespace Brackenmoor.Game.Battle;

/// <summary>A wave's quarter. It can't be hit: it pops in, lets its troops out one by one, and pops out.</summary>
public sealed partial class QuarterGauntlet : Component, IPoppableObject, IHasGizmos
{
    const float PopSeconds = 1;

    /// <summary>Seconds to the next troop. The bar shares it, as it does the interval.</summary>
    readonly PrimitiveRef<float> timerValue = new(5);
    readonly PrimitiveRef<float> timerInterval = new(5);

    Func<IEnemy>? createTroop;

    // Kept apart from the sprite's tweens, which every release ends.
    Tween? popping;

    public IEnemyEvent EnemySpawnedEvent { get; } = new();

    /// <summary>It has come to stand in the way, or has ceased to.</summary>
    public Signal Popped { get; } = new();

    public EnemyType enemyType { get; }

    public bool isInitialized => createTroop is not null;

    public bool isPopping { get; private set; }

    public int totalEnemyCount { get; private set; }

    public int totalEnemiesLeft { get; private set; }

    public Vector2 spawnPoint => Node.Position + _spawnPoint;

    public Vector2 center => Node.Position + _center;

    public QuarterGauntlet Init(
        float timerInterval,
        Func<IEnemy> enemyToSpawn,
        Sprite weaponSign,
        List<IPlayerCharacter> allAllies,
        List<IEnemy> allEnemies,
        EnemyNavAgentManager enemyNavAgentManager,
        int totalEnemyCount,
        bool isGold
    )
    {
        totalEnemiesLeft = this.totalEnemyCount = totalEnemyCount;
        Enabled = true;
        timerValue.value = this.timerInterval.value = timerInterval;
        timerBar.Init(timerValue, this.timerInterval);
        weaponSignRenderer.Sprite = weaponSign;
        countBar.Init(EnemySpawnedEvent, totalEnemyCount, dieEvent: null, goldEnemies: [], allGold: isGold);
        if (isGold)
            spriteRenderer.Sprite = spriteGold;
        createTroop = () =>
            Stage.Spawn(enemyToSpawn().At(spawnPoint)).Init(allAllies, new(), allEnemies, enemyNavAgentManager);
        return this;
    }

    public void PopIn()
    {
        // Nobody should walk into a wall that isn't to be seen yet.
        bodyCollider.Enabled = false;
        Pop(from: 0, to: 1, Ease.OutBack).Delay(PopSeconds).OnComplete(() => EndPop(isStanding: true));
    }

    public void PopOut() =>
        Pop(from: 1, to: 0, Ease.InBack)
            .OnComplete(() =>
            {
                EndPop(isStanding: false);
                Node.Destroy();
            });

    public void DrawGizmos(Gizmos gizmos)
    {
        gizmos.Line(spawnPoint, spawnPoint + spawnDir, Palette.Green);
        gizmos.Ellipse(center, new(0.1f), Palette.Gold);
    }

    protected override void OnCreate() => Node.Depth = Node.Position.Y;

    protected override void OnFrame()
    {
        if (createTroop is null || isPopping || totalEnemiesLeft <= 0)
            return;
        timerValue.value -= GameClock.Delta;
        if (timerValue.value > 0)
            return;
        EnemySpawnedEvent.Raise(createTroop());
        totalEnemiesLeft--;
        ShowRelease();
        if (totalEnemiesLeft > 0)
            timerValue.value = timerInterval.value;
    }

    Tween Pop(float from, float to, Ease ease)
    {
        isPopping = true;
        Tween.Kill(spriteRenderer, complete: true);
        popping?.Kill();
        return popping = visuals.Scaled(from).TweenScale(from, to, PopSeconds).Ease(ease);
    }

    void EndPop(bool isStanding)
    {
        (isPopping, bodyCollider.Enabled) = (false, isStanding);
        Popped.Raise();
    }
}
