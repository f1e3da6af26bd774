namespace Brackenmoor.Game.Battle;

/// <summary>Gives its unit an arrow at the screen's edge. It goes on the unit's node or on a child of it.</summary>
/// <param name="seenArea">What is drawn of the unit, around this node. The arrow shows while none of it is in view.</param>
/// <param name="fights">
/// Whether the unit, on this node, is a figure that fights. While such a unit is in view, the arrows keep off it and its
/// bars where they have room.
/// </param>
public sealed class IndicatorLogicComponent(IndicatorLook look, Rect seenArea, bool fights = false) : Component
{
    /// <summary>For a figure of the usual size, with its feet on this node.</summary>
    public IndicatorLogicComponent(IndicatorLook look, bool fights = false)
        : this(look, new(-0.7f, 0, 1.4f, 2.4f), fights) { }

    ViewWatcher? watcher;
    IndicatorLayout? layout;
    Node? bar;

    /// <summary>Carries whether the unit is now in view.</summary>
    public BoolEvent visibilityChangedEvent { get; } = new();

    public IndicatorVisual? indicatorVisualInstance { get; private set; }

    /// <summary>Roughly where a fighting unit stands, while it is in view; none for any other.</summary>
    public Rect? FightingArea =>
        fights && watcher is { IsInView: true } ? seenArea.Transformed(Node.WorldMatrix) : null;

    /// <summary>
    /// World units by which what the figure draws, its weapon and bars, reaches beyond its fighting area, below and
    /// above; none until the arrows' layout has looked.
    /// </summary>
    public (Vector2 Below, Vector2 Above)? Overhang { get; set; }

    protected override bool TakesFrames => false;

    /// <param name="bar">A bar of the unit's own, with its numbers, that the arrows keep off where they have room.</param>
    public IndicatorLogicComponent Init(Signal dieEvent, Node? bar = null)
    {
        var target =
            Node.GetInParents<IAimTarget>() ?? throw new InvalidOperationException($"{Node} is nothing to point at.");
        var isVisible = Camera.Main is { } camera && Node.Position.PointIsVisibleToCamera(camera);
        var battle = ServiceLocator.gamePlayerManager;
        indicatorVisualInstance = battle
            .indicatorsParent.AddChild(new IndicatorVisual(look).Hidden())
            .Init(target, visibilityChangedEvent, battle.mainCanvas, isVisible);

        watcher = Node.Attach(new ViewWatcher(seenArea) { IsInView = isVisible });
        watcher.Entered.Add(() => visibilityChangedEvent.Raise(true));
        watcher.Left.Add(() => visibilityChangedEvent.Raise(false));
        layout = battle.indicatorsParent.Get<IndicatorLayout>();
        if (fights)
            layout?.AddFigure(this);
        if ((this.bar = bar) is { } own)
            layout?.AddBar(own);
        dieEvent.Add(this, OnDie);
        return this;
    }

    public void OnDie()
    {
        indicatorVisualInstance?.Node.Destroy();
        layout?.RemoveFigure(this);
        if (bar is not null)
            layout?.RemoveBar(bar);
    }

    protected override void OnDestroy() => OnDie();
}
