/*
 * Drives one archer from the search for a target to the arrow's release. Init takes his figures
 * from the rules, starts a search that repeats five times a second, and ties his end to the
 * tower's signal. StartAttack plays a clip whose marks call DrawArrow, ShootArrow and
 * EndAttackAnim in that order. isAttacking stays true in between, which keeps the search from
 * starting a second attack.
 */
namespace Brackenmoor.Game.Units;

/// <summary>An archer on a watch tower. He shoots at the closest hero in range, and can't be hurt himself.</summary>
public sealed partial class Enemy1Archer : Component, IEnemyOnWatchTower, IHasGizmos
{
    static readonly Wait seekPlayerRefreshRate = Wait.Seconds(0.2f);

    readonly AttackCooldown cooldown = new();

    List<IPlayerCharacter> allPlayers = [];
    IWatchTower? watchTower;
    /// <summary>
    /// Set anew by a search, even if the hero is out of range; he turns to face this one, while the
    /// arms follow playerToAttack.
    /// </summary>
    IAimTarget? closestPlayer;
    IAimTarget? playerToAttack;
    Enemy1Archer_Arrow? currentDrawnArrow;

    /// <summary>The direction of the shot.</summary>
    Vector2 currentArrowTargetPos;

    /// <summary>Attacks a second.</summary>
    float atkSpeed = 0.5f;
    float attackRange = 10;
    float arrowSpeed = 10;

    public int attackDamage { get; private set; } = 50;

    public bool isAttacking { get; private set; }

    public Node transform => Node;

    bool canAttack => cooldown.IsOver;

    public IEnemyOnWatchTower Init(
        int villageLevel,
        Signal towerDieEvent,
        int order,
        List<IPlayerCharacter> allPlayers,
        IWatchTower watchTower
    )
    {
        var rules = Store.gameRules;
        var rule = rules.enemyCharacterRules.enemyArcherRules;
        (attackDamage, atkSpeed) = (rule.damage, rule.attackSpeed);
        (attackRange, arrowSpeed) = (rule.attackRange, rule.arrowSpeed);
        (this.allPlayers, this.watchTower) = (allPlayers, watchTower);
        Run(SeekPlayerToAttackEnum());
        bodySortingGroupSG.Order = FirstOrder + order;
        towerDieEvent.Add(this, Fall);
        var reductions = rules.playerCharacterRules.bomberManRules.squadBonusProjectileDamageTakeReduction;
        // Has to follow the assignment from the rules, as it scales that value. A bonus of 0.15
        // turns 50 damage into 42.5, which is rounded down to 42.
        attackDamage = Maths.FloorToInt((1 - SquadBonus.Of(CardIds.BomberMan, reductions)) * attackDamage);
        return this;
    }

    /// <summary>His tower was hit: he flashes with it.</summary>
    public void TakeDamage()
    {
        // HitFlash uses the owner as its tween's id, so this ends a flash still under way before
        // the next one writes the same alphas.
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
        target.closeCombatTargetPos.IsInRangeOf(Node.Position, attackRange);

    public void StartAttack(IAimTarget hero)
    {
        if (!cooldown.TryStart(this, atkSpeed))
            return;
        (isAttacking, playerToAttack) = (true, hero);
        anim.Play(Attack);
        // The clip lasts a second, so at 2 attacks a second it plays at double speed. At 0.5 it
        // keeps its normal speed instead of slowing down.
        anim.Speed = MathF.Max(1, atkSpeed);
        // A spare aim, one unit above the hero, for when he no longer exists at the release;
        // otherwise ShootArrow aims afresh.
        currentArrowTargetPos = DirectionTo(hero) + Vector2.UnitY;
    }

    public void DrawArrow()
    {
        currentDrawnArrow = arrowPlaceInHand.AddChild(new Enemy1Archer_Arrow());
        voice.PlayOneShot(drawAudio, PitchChange);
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
        voice.PlayOneShot(shootAudio, PitchChange);
    }

    public void EndAttackAnim()
    {
        (anim.Speed, isAttacking) = (1, false);
        // isAttacking is cleared first, or this call would return at its guard. If a new attack
        // starts here, the arms stay raised and its clip is left running.
        AttackClosestPlayerIfPossible();
        if (isAttacking)
            return;
        arms.Rotation = LoweredArms;
        anim.PlayBlend();
    }

    public void SetSpriteDirection(Vector2 point) => rig.Node.Face(point - Node.Position);

    public void DrawGizmos(Gizmos gizmos) => gizmos.DrawRange(Node.Position, attackRange, Palette.Red);

    protected override void OnFrame()
    {
        if (closestPlayer.Exists())
            SetSpriteDirection(closestPlayer.prolectileTargetPos);
        if (isAttacking && playerToAttack.Exists())
            arms.Rotation = DirectionTo(playerToAttack).Elevation();
    }

    IEnumerator<Wait> SeekPlayerToAttackEnum()
    {
        while (true)
        {
            AttackClosestPlayerIfPossible();
            yield return seekPlayerRefreshRate;
        }
    }

    Vector2 DirectionTo(IAimTarget hero) => hero.prolectileTargetPos - arms.Position;

    void Fall()
    {
        Vanish.PlayAt(arms.Position);
        Node.Destroy();
    }
}
