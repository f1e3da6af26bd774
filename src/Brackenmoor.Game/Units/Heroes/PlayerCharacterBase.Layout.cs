namespace Brackenmoor.Game.Units;

public abstract partial class PlayerCharacterBase
{
    const float BodyRadius = 0.4f;
    const float BarGap = 0.15f;

    /// <summary>World units across its body, which trees and buildings fade to show.</summary>
    const float BodyWidth = 0.9f;

    /// <summary>Its feet, and the point above them at which arrows are aimed.</summary>
    static readonly Shape HitBox = Shape.Box(new Rect(-0.45f, -0.25f, 0.9f, 1.85f));

    readonly IndicatorLogicComponent indicator = new(IndicatorLook.Hero, fights: true);
    readonly Node bars = new();
    readonly InSight inSight;

    AbilityBar? abilityBar;

    protected PlayerCharacterBase(string cardId, int weaponIndex)
    {
        (this.cardId, selectedWeaponIndex, weaponCardId) = (cardId, weaponIndex, CardIds.Weapon(cardId, weaponIndex));
        Figure = new(cardId);
        Node.Add(
            new SpriteView(Art.Get("effects/ground/shadow")) { Layer = Layers.Shadow }.Scaled(0.75f),
            Figure,
            bars.Add(healthBarComponent),
            new Trigger(TriggerLayers.DamageTakerPlayer, HitBox)
        );
        rb = Node.Attach(new Body());
        navAgent = Node.Attach(new PlayerNavAgent(rb));
        Node.Attach(new Solid(Shape.Circle(BodyRadius)));
        Node.Attach(DrawDepth);
        Node.Attach(audioSource);
        Node.Attach(indicator);
        inSight = Node.Attach(new InSight(BodyWidth, Figure.Height));
    }

    public Body rb { get; }

    public PlayerNavAgent navAgent { get; }

    public HealthBarWithShield healthBarComponent { get; } = new();

    public HeroFigure Figure { get; }

    /// <summary>Made when it is first needed, by when the hero's constructor has settled the rest pose.</summary>
    public Animator anim => field ??= Rig.Animate(this);

    /// <summary>Mirrored to face left.</summary>
    public Node bodySortingGroup => Figure.Node;

    protected SoundSource audioSource { get; } = new() { OutlivesNode = true };

    protected Depth DrawDepth { get; } = new();

    protected Rig Rig => Figure.Rig;

    /// <summary>What flashes red at a hit.</summary>
    IReadOnlyList<SpriteView> sprites => Rig.Views;

    public void ApplyCharacterSkin(int level)
    {
        Figure.Dress(Store.allCardsDict[cardId].GetCurrentStarValue(level));
        inSight.Height = Figure.Height;
        abilityBar?.At(0, Figure.Height + BarGap);
        healthBarComponent.At(0, Figure.Height + BarGap + (abilityBar is null ? 0 : AbilityBar.Height + BarGap));
    }

    /// <summary>Puts its special's bar under the health bar. Call it in <see cref="Equip"/>.</summary>
    protected void ShowAbilityBar(AbilityBar bar) => abilityBar = bars.AddChild(bar);

    // The bars rise with a jump, to stay off its face, but don't bob with its run.
    protected override void OnLateFrame() => bars.At(0, anim.Clip is null ? 0 : Rig[Part.Figure].LocalPosition.Y);

    protected void PlaySound(Sound clip) => audioSource.Play(clip, Pitch.UsualChange);

    /// <summary>A picture of its weapon at the weapon's tier: as it is held, or with a suffix such as "_arrow".</summary>
    protected Sprite WeaponSprite(string suffix = "") => Figure.WeaponSprite(selectedWeaponIndex, WeaponTier, suffix);
}
