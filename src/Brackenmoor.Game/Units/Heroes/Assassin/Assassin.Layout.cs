/*
 * Holds the Assassin's effects and sounds, and the views that his weapons and leap switch on. Two
 * dodge flashes hang on his node from the start, invisible, and PlayDodgeFx lights the one on the
 * attacker's side. The bleed glows are driven by the cooldown in StartBleedCooldown, and the
 * leap's clip asks for the after-images.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class Assassin
{
    const float DodgeFlashSeconds = 0.35f;

    static readonly Effect TakeOffDust = new(Spray.Puffs("dust", 4) with { Layer = Layers.Ground });

    static readonly Effect LandingDust = new(
        new Flare("effects/ground/ringFlat", 0.3f) { Layer = Layers.Ground, Scale = (0.3f, 0.9f) },
        Spray.Puffs("dust", 6, speed: 7) with
        {
            Layer = Layers.Ground,
        }
    );

    static readonly Effect BloodSpurt = new(new Flare("effects/hits/blood", 0.4f) { Scale = (0.6f, 1.3f) });

    readonly Sound jumpSound = Sounds.Get("battle/jump");
    readonly Sound bigHitSound = Sounds.Get("battle/dagger_big_hit");
    readonly Sound dodgeSound = Sounds.Get("battle/dodge");
    readonly Sound stabAudio = Sounds.Get("battle/dagger_stab");

    readonly SpriteView dodgeFxLeft = DodgeFx(side: -1);
    readonly SpriteView dodgeFxRight = DodgeFx(side: 1);
    readonly SoundSource dodgeAudioSorce = new();

    /// <summary>
    /// Both glows stay null unless Equip finds the bleeding daggers' rules; ShowBleedGlow then does
    /// nothing.
    /// </summary>
    SpriteView? bleedGlowFrontRenderer;
    SpriteView? bleedGlowBackRenderer;

    public Assassin(int weaponIndex)
        : base(CardIds.Assassin, weaponIndex)
    {
        Node.Add(dodgeFxLeft, dodgeFxRight);
        // This one source serves both sides, though it hangs on the left flash.
        dodgeFxLeft.Node.Attach(dodgeAudioSorce);
    }

    public AbilityBar jumpCooldownBar { get; } = new(AssassinClips.Violet);

    protected override AnimationClip attackAnimClip => AssassinClips.Attack;
    protected override Sound hitAudio { get; } = Sounds.Get("battle/dagger_hit");
    protected override Sound missAudio { get; } = Sounds.Get("battle/swing");

    static SpriteView DodgeFx(int side) =>
        new SpriteView(Art.Get("effects/hits/dodge"))
        {
            Layer = Layers.Effects,
            Alpha = 0,
            FlipX = side < 0,
        }.At(0.6f * side, 1.1f);

    void PlayDodgeFx(Vector2 attackerPos)
    {
        var flash = attackerPos.X < rb.Position.X ? dodgeFxLeft : dodgeFxRight;
        // A flash still running is finished first, so that two fades never fight over one alpha.
        // The view is the tween's id, which leaves the other side's flash alone.
        Tween.Kill(flash, complete: true);
        flash.TweenAlpha(0, 1, DodgeFlashSeconds).Ease(Ease.OutQuart).Yoyo(2).Id(flash);
        dodgeAudioSorce.Play(dodgeSound, Pitch.UsualChange);
    }

    void ShowBleedGlow(float alpha)
    {
        bleedGlowFrontRenderer?.Alpha = alpha;
        bleedGlowBackRenderer?.Alpha = alpha;
    }

    /// <summary>
    /// The clip raises the figure inside the node, while the node stays on the ground. The
    /// after-image is placed at the node, so it needs the height separately.
    /// </summary>
    AssassinJumpShadow NewJumpShadow() => new(Figure.Picture, lift: Rig[Part.Figure].LocalPosition.Y);
}
