namespace Brackenmoor.Game.Units;

/// <summary>An archer on a watch tower. He shoots at the closest hero in range, and can't be hurt himself.</summary>
public sealed partial class Enemy1Archer : Component, IEnemyOnWatchTower, IHasGizmos
{
    static readonly Wait seekPlayerRefreshRate = Wait.Seconds(0.2f);

    List<IPlayerCharacter> allPlayers = [];
    IWatchTower? watchTower;
    IAimTarget? closestPlayer;
    IAimTarget? playerToAttack;
    Enemy1Archer_Arrow? currentDrawnArrow;

    /// <summary>The direction of the shot.</summary>
    Vector2 currentArrowTargetPos;

    /// <summary>Attacks a second.</summary>
    float atkSpeed = 0.5f;
    float attackRange = 10;
    float arrowSpeed = 10;
    bool canAttack = true;

    public int attackDamage { get; private set; } = 50;

    public bool isAttacking { get; private set; }

    public Node transform => Node;

    public IEnemyOnWatchTower Init(
        int villageLevel,
        Signal towerDieEvent,
        int order,
        List<IPlayerCharacter> allPlayers,
        IWatchTower watchTower
    )
    {
        var data = ServiceLocator.playerDataManager;
        var rule = data.gameRules.enemyCharacterRules.enemyArcherRules;
        (attackDamage, atkSpeed) = (rule.damage, rule.attackSpeed);
        (attackRange, arrowSpeed) = (rule.attackRange, rule.arrowSpeed);
        (this.allPlayers, this.watchTower) = (allPlayers, watchTower);
        Every(seekPlayerRefreshRate, AttackClosestPlayerIfPossible);
        bodySortingGroupSG.Order = FirstOrder + order;
        towerDieEvent.Add(this, Fall);
        if (data.GetSquadMember(CardIds.BomberMan) is CharacterCard_BomberMan bomber)
            attackDamage = Maths.FloorToInt(
                (1 - bomber.rule.squadBonusProjectileDamageTakeReduction[bomber.level]) * attackDamage
            );
        return this;
    }

    /// <summary>His tower was hit: he flashes with it.</summary>
    public void TakeDamage()
    {
        Tween.Kill(this);
        HitFlash.Play(this, rig.Views);
    }

    public void AttackClosestPlayerIfPossible()
    {
        if (isAttacking || !canAttack)
            return;
        closestPlayer = this.FindClosestAimTarget(allPlayers);
        if (closestPlayer is not null && IsTargetInRange(closestPlayer))
            StartAttack(closestPlayer);
    }

    public bool IsTargetInRange(IAimTarget target) =>
        target.closeCombatTargetPos.IsPointInEllipse(Node.Position, Constants.widthHeightRatio * attackRange);

    public void StartAttack(IAimTarget hero)
    {
        if (!canAttack)
        {
            TarvoDebug.LogWarning("Called StartAttack() when canAttack is False!");
            return;
        }
        (canAttack, isAttacking, playerToAttack) = (false, true, hero);
        this.WaitAndDo(1 / atkSpeed, () => canAttack = true);
        anim.Play(Attack);
        anim.Speed = MathF.Max(1, atkSpeed);
        currentArrowTargetPos = DirectionTo(hero) + Vector2.UnitY;
    }

    public void DrawArrow()
    {
        currentDrawnArrow = arrowPlaceInHand.AddChild(new Enemy1Archer_Arrow());
        voice.PlayOneShot(Sounds.Get("battle/bow_draw"), PitchChange);
    }

    public void ShootArrow()
    {
        if (playerToAttack.Exists())
            currentArrowTargetPos = DirectionTo(playerToAttack);
        currentDrawnArrow?.Shoot(
            attackDamage,
            isCrit: false,
            arrowSpeed,
            attackRange,
            currentArrowTargetPos,
            watchTower
        );
        currentDrawnArrow = null;
        voice.PlayOneShot(Sounds.Get("battle/bow_shoot"), PitchChange);
    }

    public void EndAttackAnim()
    {
        (anim.Speed, isAttacking) = (1, false);
        AttackClosestPlayerIfPossible();
        if (isAttacking)
            return;
        arms.Rotation = LoweredArms;
        anim.PlayBlend();
    }

    public void SetSpriteDirection(Vector2 point) => rig.Node.Mirrored = point.X <= Node.Position.X;

    public void DrawGizmos(Gizmos gizmos) =>
        gizmos.Ellipse(Node.Position, Constants.widthHeightRatio * attackRange, Palette.Red);

    protected override void OnFrame()
    {
        if (closestPlayer.Exists())
            SetSpriteDirection(closestPlayer.prolectileTargetPos);
        if (!isAttacking || !playerToAttack.Exists())
            return;
        // The figure is mirrored to face left, so the arms only ever aim to its right.
        var direction = DirectionTo(playerToAttack);
        arms.Rotation = (direction with { X = MathF.Abs(direction.X) }).Angle();
    }

    Vector2 DirectionTo(IAimTarget hero) => hero.prolectileTargetPos - arms.Position;

    void Fall()
    {
        Vanish.PlayAt(arms.Position);
        Node.Destroy();
    }
}
