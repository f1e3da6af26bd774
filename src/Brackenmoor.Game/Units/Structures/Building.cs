namespace Brackenmoor.Game.Units;

/// <summary>What the defender's buildings share: they are aimed at, wear down, fall into a solid ruin and give up their loot.</summary>
public abstract partial class Building : Component, IStructure, IHasGizmos
{
    /// <summary>World units between a bar's numbers and the top of the highest view.</summary>
    const float BarRoomAtTop = 0.1f;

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

    /// <summary>
    /// A bar over a building by the arena's top edge comes down under the highest view's top, where nothing covers it,
    /// so that it and its numbers are seen whole. Its numbers are set by now.
    /// </summary>
    protected override void OnStart()
    {
        if (!ServiceLocator.Has<BorderedCamera>())
            return;
        var top = ServiceLocator.borderedCamera.cameraBordersRect.YMax - BarRoomAtTop;
        foreach (var bar in Node.GetAllInChildren<HealthBarBase>())
        {
            var over = TopOf(bar.Node) - top;
            if (over > 0)
                bar.Node.Position -= new Vector2(0, over);
        }

        static float TopOf(Node bar)
        {
            var top = float.NegativeInfinity;
            foreach (var drawn in bar.GetAllInChildren<Graphic>())
                top = MathF.Max(top, WorldLabels.WorldRectOf(drawn).YMax);
            return top;
        }
    }

    /// <summary>Makes it a target, with an off-screen arrow and a number in the battle's log.</summary>
    protected void EnterBattle(int health)
    {
        hp = health;
        indicator.Init(StructureDestroyedEvent, Node.GetInChildren<HealthBarBase>()?.Node);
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
