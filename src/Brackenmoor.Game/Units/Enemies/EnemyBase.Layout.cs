/*
 * Builds the troop's figure, colliders and components in the constructor, from its type and rank
 * alone. The numbers from the rules come later, in Init, which calls FitWeapon to shape the weapon
 * once attackRange is known. The rotation of attackIndicator is shared: StartAttack sets it, and
 * the weapon colliders, the swoosh and the lean of the arm follow it.
 */
namespace Brackenmoor.Game.Units;

public abstract partial class EnemyBase
{
    /// <summary>
    /// The weapon triggers on this layer are created disabled; FindHeroes finds what they cover by
    /// asking for overlaps.
    /// </summary>
    protected static readonly TriggerLayer Weapons = new();

    /// <summary>World units by which a blow outreaches the range at which it was begun.</summary>
    protected const float Overreach = 0.2f;

    /// <summary>
    /// Scales the figure, its shadow, its boxes and the width of its weapon, but not attackRange,
    /// which comes from the rules as it is.
    /// </summary>
    const float BossSize = 1.45f;
    /// <summary>
    /// At 0.8, a boss's attack clip lasts 1 / 0.8 = 1.25 times as long.
    /// </summary>
    const float BossAttackPace = 0.8f;
    const float BodyRadius = 0.4f;
    const float ArmDegreesPerSecond = 300;

    /// <summary>
    /// Outlives the node so that a sound begun just before Die destroys the troop can finish. The
    /// bleed source does the same, the freeze source does not.
    /// </summary>
    protected readonly SoundSource audioSource = new() { OutlivesNode = true };
    protected readonly Sound hitAudio;

    readonly TroopKind kind;
    readonly bool isBoss;
    readonly float size;
    readonly float iconHeight;
    readonly float markIconHeight;
    readonly Node shoulder;
    readonly ItemDropper itemDropper;
    readonly IndicatorLogicComponent indicator;
    readonly SoundSource bleedAudioSource = new() { OutlivesNode = true };
    readonly SoundSource freezeAudioSource = new();
    readonly Sound whooshAudio;
    readonly Sound bleedingAudio = Sounds.Get("battle/bleed");
    readonly Sound freezeAudio = Sounds.Get("battle/freeze");
    readonly Sound slowAudio = Sounds.Get("battle/slow");
    /// <summary>
    /// ShowTint sets the additive colour on all of these, so that flashes and status tints cover
    /// the whole figure.
    /// </summary>
    readonly SpriteRendererExtended[] sprites;

    protected EnemyBase(EnemyType type, TroopRank rank)
    {
        (kind, cardID, isBoss) = (TroopKind.Of(type), Troops.IdOf(type, rank), rank == TroopRank.Boss);
        size = isBoss ? BossSize : 1;
        whooshAudio = Sounds.Get(isBoss ? "battle/swing_heavy" : "battle/swing");
        hitAudio = Sounds.Get(kind.HitSound);
        aroundCharacter = new(Node);
        // A rank without a case of its own gets the plain sheet and the ordinary arrow.
        var (variant, arrow) = rank switch
        {
            TroopRank.Gold => ("gold", IndicatorLook.GoldTroop),
            TroopRank.Boss => ("boss", IndicatorLook.Boss),
            _ => ("plain", IndicatorLook.Troop),
        };

        var rig = new Rig($"troops/{kind.Sheet}", variant);
        // Done before Animate, so that the animator gets a rig that already has the joint.
        shoulder = InsertShoulder(rig);
        anim = rig.Animate(this);
        sprites = [.. rig.Views.Select(view => new SpriteRendererExtended(view))];
        bodySprite = rig.View(Part.Body);
        freezeIndicatorVFX = rig.Node.AddChild(Overlay("freeze"));
        slowIndicatorVFX = rig.Node.AddChild(Overlay("slow"));
        bodySortingGroup = rig.Scaled(size);

        // A boss is measured from its rig, others from their kind. With a height of 2 at size 1,
        // the stun icon hangs at 1.8, the health bar at 2.3 and the mark icons at 3.5.
        var height = (isBoss ? rig.Height : kind.Height) * size;
        (iconHeight, markIconHeight) = (height - 0.2f, height + 1.5f);
        healthBar = (isBoss ? new HealthBar(2.6f, 0.32f, isBoss: true) { hideWhenFull = false } : new()).At(
            0,
            height + 0.3f
        );
        selectedIndicator = new SpriteView(Art.Get("battle/markers/selected")) { Layer = Layers.Ground }
            .Scaled(0.85f * size)
            .Hidden();
        // Has no extent until FitWeapon runs in Init. As a part of attackIndicator it turns with
        // the aim.
        attackCollider = attackIndicator.Attach(new Trigger(Weapons, Shape.Circle(0)) { Enabled = false });
        Node.Add(Shadows.Under(1.4f * size), selectedIndicator, rig, attackIndicator, healthBar);

        rb = Node.Attach(new Body());
        navAgent = Node.Attach(new EnemyNavAgent(rb));
        Node.Attach(new Depth());
        Node.Attach(new InSight(2 * BodyRadius * size, height));
        // A boss takes NavMap.Clearance here, not the scaled radius of 0.4 * 1.45 = 0.58; its
        // width for InSight is still scaled, to 1.16.
        Node.Attach(new Solid(Shape.Circle(isBoss ? NavMap.Clearance : BodyRadius)));
        Node.Attach(new Trigger(TriggerLayers.DamageTakerEnemy, Upright(1, 2)));
        // Wider and taller than the box that takes damage, so a click a little beside the troop
        // still picks it. Both start 0.25 * size below the feet.
        Node.Attach(new Trigger(TriggerLayers.ClickableSprite, Upright(1.8f, 2.8f)));
        Node.Attach(audioSource);
        Node.Attach(bleedAudioSource);
        Node.Attach(freezeAudioSource);
        itemDropper = Node.Attach(new ItemDropper(innerRadius: 0.3f, outerRadius: 1.6f * size));
        indicator = Node.Attach(new IndicatorLogicComponent(arrow, fights: true));
    }

    public Body rb { get; }
    public EnemyNavAgent navAgent { get; }
    public Animator anim { get; }
    public HealthBar healthBar { get; }
    public SpriteView bodySprite { get; }
    public SpriteView body => bodySprite;
    public SpriteView freezeIndicatorVFX { get; }
    public SpriteView slowIndicatorVFX { get; }
    public Node selectedIndicator { get; }

    /// <summary>The figure, which is mirrored to face left.</summary>
    public Node bodySortingGroup { get; }

    /// <summary>Lies at its feet and points the weapon's colliders at the hero.</summary>
    public Node attackIndicator { get; } = new();

    public Collider attackCollider { get; }

    /// <summary>The speed of the attack clip.</summary>
    protected virtual float AttackPace => isBoss ? BossAttackPace : 1;

    /// <summary>Shows where the weapon cuts through the air.</summary>
    public void ShowSwoosh()
    {
        // The rotation already points left for a hero on the left, so a mirrored figure needs only
        // the sense of the sweep turned round, which is why Y is flipped and not X.
        var swoosh = kind.Swoosh.PlayOn(Node, new(0, 0.7f * size), attackIndicator.Rotation, attackRange);
        if (bodySortingGroup.Mirrored)
            swoosh.Scale *= new Vector2(1, -1);
    }

    /// <summary>Shapes the colliders to the range that the rules give.</summary>
    protected virtual void FitWeapon()
    {
        // A blade along +X, widest at 70% of its reach and half as wide at the tip. With
        // attackRange 1.5 and side 0.5, reach is 1.7, the widest points lie at (1.19, ±0.5) and
        // the tip at (1.7, ±0.25).
        var (reach, side) = (attackRange + Overreach, kind.HalfWidth * size);
        attackCollider.Shape = Shape.Polygon(
            new(0, 0.25f),
            new(0.7f * reach, side),
            new(reach, side / 2),
            new(reach, -side / 2),
            new(0.7f * reach, -side),
            new(0, -0.25f)
        );
    }

    static SpriteView Overlay(string name) =>
        new SpriteView(Art.Get($"effects/status/{name}")) { Order = 100 }.Hidden();

    // The clips swing the arm; this joint lets the whole swing point up or down the screen.
    static Node InsertShoulder(Rig rig)
    {
        // LocalPosition must be read before SetParent, while it still tells where the arm hangs on
        // the torso; afterwards it would be relative to the joint.
        var joint = new Node().At(rig[Part.ArmF].LocalPosition);
        rig[Part.Torso].Add(joint);
        rig[Part.ArmF].SetParent(joint);
        return joint;
    }

    /// <summary>A box that stands a little below the feet.</summary>
    Shape Upright(float width, float height) =>
        Shape.Box(new Rect(new Vector2(-width / 2, -0.25f) * size, new Vector2(width, height) * size));

    void LeanArmTowardsAim()
    {
        // The sine gives no lean for a hero at either side and the full ArmLean for one straight
        // above, negative below. With ArmLean 40, an aim of 30 degrees leans the arm by 20.
        // Outside an attack the arm goes back to 0.
        var pitch =
            state == State.attacking ? kind.ArmLean * MathF.Sin(float.DegreesToRadians(attackIndicator.Rotation)) : 0;
        // Follows the animation's speed: in a frame of 0.02 s the arm turns up to 6 degrees, 3
        // when slowed by half, and none when frozen.
        shoulder.Rotation = Maths.MoveTowards(
            shoulder.Rotation,
            pitch,
            ArmDegreesPerSecond * anim.Speed * GameClock.Delta
        );
    }

    void ShowSelection()
    {
        // Finishes a pop that is still running, so that Scale is the resting size when it is read
        // below. Otherwise the marker would settle at a size caught in mid-tween.
        Tween.Complete(selectedIndicator);
        selectedIndicator.Active = true;
        selectedIndicator.TweenScale(selectedIndicator.Scale * 1.6f, selectedIndicator.Scale, 0.25f).Ease(Ease.OutBack);
    }
}
