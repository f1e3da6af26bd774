namespace Brackenmoor.Game.Units;

/// <summary>What the defender's buildings share: they are aimed at, wear down, fall into a solid ruin and give up their loot.</summary>
public abstract partial class Building : Component, IStructure, IHasGizmos
{
    readonly IndicatorLogicComponent indicator;

    public Signal StructureDestroyedEvent { get; } = new();

    public StructureCard card { get; protected set; }

    public string gamePlayComponentID => card.id;

    public int gamePlayID { get; set; }

    public int hp { get; protected set; }

    public Vector2 prolectileTargetPos => Node.Position + plan.AimPoint;

    public Vector2 closeCombatTargetPos => Node.Position;

    public bool isClicked => selectedIndicator.Active;

    protected virtual float GizmoRadius => 0.5f;

    protected ItemDropper itemDropper { get; }

    public void OnTargeted() => selectedIndicator.Active = true;

    public void OnDeTargeted() => selectedIndicator.Active = false;

    public bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        if (hp <= 0)
            return false;
        BeforeHit();
        hp = Math.Max(hp - damage, 0);
        ShowChips();
        OnHit(damage, damageType);
        return true;
    }

    public virtual void DrawGizmos(Gizmos gizmos)
    {
        gizmos.Ellipse(prolectileTargetPos, new(GizmoRadius), Palette.Gold);
        gizmos.Ellipse(closeCombatTargetPos, new(GizmoRadius), Palette.Gold);
    }

    protected override void OnCreate() => Node.Depth = Node.Position.Y;

    /// <summary>Makes it a target, with an off-screen arrow and a number in the battle's log.</summary>
    protected void EnterBattle(int health)
    {
        hp = health;
        indicator.Init(StructureDestroyedEvent);
        GamePlayVerifier.RegisterEnemyIndex(this);
    }

    protected virtual void BeforeHit() { }

    /// <summary>The damage is already off its health. At 0, this has to fell it.</summary>
    protected abstract void OnHit(int damage, DamageType damageType);

    /// <summary>Leaves the ruin, which blocks the way like the building, but takes neither shots nor taps.</summary>
    protected void Collapse()
    {
        ShowRuin();
        bulletTrigger.Active = clickTrigger.Active = selectedIndicator.Active = false;
    }
}
