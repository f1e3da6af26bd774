/*
 * Builds the quarter from its tier's artwork and holds the fixed points the rest of the class
 * measures from. The constructor nests the weapon sign in the sprite, then puts sprite, shadow and
 * both bars under visuals, which Pop scales as one. ShowRelease scales only the sprite, so a
 * troop's release leaves the bars and shadow still.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Battle;

public sealed partial class QuarterGauntlet
{
    static readonly Vector2 _spawnPoint = Quarter1.Plan.Doorstep;
    static readonly Vector2 _center = Vector2.Zero;
    static readonly Vector2 spawnDir = -Vector2.UnitY;

    readonly Solid bodyCollider;

    /// <param name="tier">From 0 to 3: timber, logs, masonry, ice.</param>
    public QuarterGauntlet(EnemyType enemyType, int tier)
    {
        this.enemyType = enemyType;
        var picture = Art.Get("structures/quarter/intact", tier);
        var bars = picture.Point("bar").WorldPosition;
        spriteGold = Art.Get("structures/quarter/gold", tier);
        spriteRenderer = new SpriteView(picture).With(weaponSignRenderer.At(picture.Point("sign").WorldPosition));
        spriteRenderer.Node.Attach(new SortGroup());
        // Attached to the node and not to visuals, so popping doesn't scale it; PopIn and EndPop
        // switch it instead.
        bodyCollider = Node.Attach(new Solid(Shape.Box(Footprints.Quarter)));
        visuals = new(
            Shadows.Under(Footprints.Quarter * new Vector2(1.3f, 1.15f)).At(0.2f, -0.3f),
            spriteRenderer,
            countBar.At(bars),
            timerBar.At(bars + new Vector2(0, 0.42f))
        );
        Node.Add(visuals);
    }

    /// <summary>The part that pops in and out.</summary>
    public Node visuals { get; }

    public SpriteView spriteRenderer { get; }

    public SpriteView weaponSignRenderer { get; } = new() { Order = 1 };

    public Sprite spriteGold { get; }

    public GauntletTimerBar timerBar { get; } = new();

    public EnemyCountBar countBar { get; } = new();

    void ShowRelease()
    {
        // Completing the last squash first lets this one start from rest when troops follow
        // closely.
        Tween.Kill(spriteRenderer, complete: true);
        spriteRenderer.TweenScale(Vector2.One, new(1.25f, 0.78f), 0.33f).Ease(Ease.InOutSine).Yoyo(2);
    }
}
