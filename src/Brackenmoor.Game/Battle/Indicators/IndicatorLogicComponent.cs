namespace Brackenmoor.Game.Battle;

/// <summary>Gives its unit an arrow at the screen's edge. It goes on the unit's node or on a child of it.</summary>
/// <param name="seenArea">What is drawn of the unit, around this node. The arrow shows while none of it is in view.</param>
public sealed class IndicatorLogicComponent(IndicatorLook look, Rect seenArea) : Component
{
    /// <summary>For a figure of the usual size, with its feet on this node.</summary>
    public IndicatorLogicComponent(IndicatorLook look)
        : this(look, new(-0.7f, 0, 1.4f, 2.4f)) { }

    /// <summary>Carries whether the unit is now in view.</summary>
    public BoolEvent visibilityChangedEvent { get; } = new();

    public IndicatorVisual? indicatorVisualInstance { get; private set; }

    protected override bool TakesFrames => false;

    public IndicatorLogicComponent Init(Signal dieEvent)
    {
        var target =
            Node.GetInParents<IAimTarget>() ?? throw new InvalidOperationException($"{Node} is nothing to point at.");
        var isVisible = Camera.Main is { } camera && Node.Position.PointIsVisibleToCamera(camera);
        var battle = ServiceLocator.gamePlayerManager;
        indicatorVisualInstance = battle
            .indicatorsParent.AddChild(new IndicatorVisual(look).Hidden())
            .Init(target, visibilityChangedEvent, battle.mainCanvas, isVisible);

        var watcher = Node.Attach(new ViewWatcher(seenArea) { IsInView = isVisible });
        watcher.Entered.Add(() => visibilityChangedEvent.Raise(true));
        watcher.Left.Add(() => visibilityChangedEvent.Raise(false));
        dieEvent.Add(this, OnDie);
        return this;
    }

    public void OnDie() => indicatorVisualInstance?.Node.Destroy();

    protected override void OnDestroy() => OnDie();
}
