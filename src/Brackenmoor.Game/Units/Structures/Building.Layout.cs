using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

public abstract partial class Building
{
    /// <summary>World units around the footprint in which its loot lands. None lands behind it, where it would be hidden.</summary>
    const float LootSpread = 2.2f;

    /// <summary>World units by which a tap may miss the picture.</summary>
    const float TapMargin = 0.15f;

    /// <summary>In front of whatever stands on or in it.</summary>
    protected const int FrontOrder = 10;

    static readonly Vector2 HitSquash = new(0.9f, 1.05f);

    readonly BuildingPlan plan;
    readonly int tier;
    readonly List<SpriteView> flashing = [];

    /// <param name="tier">From 0 to 3: timber, logs, masonry, ice.</param>
    private protected Building(StructureCard card, BuildingPlan plan, int tier, string front = "intact")
    {
        (this.card, this.plan, this.tier) = (card, plan, tier);
        var ground = Rect.Around(default, plan.Footprint);
        var drawn = Picture("intact").Bounds.Transformed(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit));

        spriteRenderer = Flashing(Picture(front), FrontOrder);
        spriteDestroyedRenderer = new SpriteView(Picture("ruined")).Hidden();
        selectedIndicator = Marker(plan.Footprint).Hidden();
        shadow = Shadows.Under(plan.Footprint * new Vector2(1.3f, 1.15f)).At(0.2f, -0.3f);
        sortingGroup.Attach(new SortGroup());

        bodyCollider = Node.Attach(new Solid(Shape.Box(ground)));
        bulletTrigger = new Trigger(TriggerLayers.DamageTakerEnemy, Shape.Box(plan.HitBox));
        clickTrigger = new Trigger(TriggerLayers.ClickableSprite, Shape.Box(drawn.Grown(TapMargin)));
        var landing = Rect.Between(ground.Min - new Vector2(LootSpread), new(ground.XMax + LootSpread, 0));
        itemDropper = Node.Attach(new ItemDropper(ground.Grown(0.4f), landing));
        indicator = Node.Attach(new IndicatorLogicComponent(plan.Indicator, drawn));
        Node.Attach(new SeeThrough(sortingGroup, drawn));
        Node.Add(
            shadow,
            selectedIndicator,
            sortingGroup.With(spriteRenderer),
            spriteDestroyedRenderer,
            bulletTrigger,
            clickTrigger
        );
    }

    public Solid bodyCollider { get; }

    /// <summary>Its alpha is the strength of its flash.</summary>
    public SpriteView spriteRenderer { get; }

    public SpriteView spriteDestroyedRenderer { get; }

    public Node selectedIndicator { get; }

    public Node bulletTrigger { get; }

    public Node clickTrigger { get; }

    /// <summary>All that is drawn of it while it stands.</summary>
    public Node sortingGroup { get; } = new();

    protected Node shadow { get; }

    Effect destroyFX => BuildingEffects.Collapse(plan, tier);

    protected Sprite Picture(string name) => Art.Get($"structures/{plan.Sheet}/{name}", tier);

    protected Vector2 Point(string name) => Picture("intact").Point(name).WorldPosition;

    /// <summary>A picture that flashes with the building.</summary>
    protected SpriteView Flashing(Sprite? sprite, int order)
    {
        var view = new SpriteView(sprite) { Order = order };
        flashing.Add(HitFlash.Prepare(view));
        return view;
    }

    /// <summary>Also ends any squash.</summary>
    protected void Flash()
    {
        Tween.Kill(spriteRenderer);
        HitFlash.Play(spriteRenderer, flashing);
    }

    /// <summary>Goes to a scale and back, taking the seconds each way.</summary>
    protected void Squash(Vector2 scale, float seconds, Ease ease = Ease.InOutSine) =>
        spriteRenderer.TweenScale(Vector2.One, scale, seconds).Ease(ease).Yoyo(2);

    protected void Flinch(float seconds, Ease ease = Ease.InOutSine) => Squash(HitSquash, seconds, ease);

    /// <summary>Stops a flash and a squash, and shows it at rest.</summary>
    protected void Settle()
    {
        Tween.Kill(spriteRenderer, complete: true);
        spriteRenderer.Scaled(1);
    }

    static Node Marker(Vector2 footprint)
    {
        var ring = new SpriteView(Art.Get("battle/markers/selectedLarge")) { Layer = Layers.Ground };
        ring.Node.Scale = (footprint + Vector2.One) / (Footprints.Quarter + Vector2.One);
        return ring.At(0, -0.15f);
    }

    void ShowChips() =>
        BuildingEffects.Chips(tier).PlayAt(prolectileTargetPos + Dice.InsideUnitCircle() * plan.Footprint / 4);

    void ShowRuin()
    {
        destroyFX.PlayOn(Node);
        spriteRenderer.Node.Active = shadow.Active = false;
        spriteDestroyedRenderer.Node.Active = true;
        spriteDestroyedRenderer.TweenScale(new Vector2(0.9f, 1.5f), Vector2.One, 0.5f).Ease(Ease.OutBounce);
    }
}
