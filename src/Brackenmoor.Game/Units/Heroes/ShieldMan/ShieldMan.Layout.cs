/*
 * Holds the sounds, effects and charge bar with which the hero's blows are shown; the combat code
 * picks the moment for each, and the base class plays the hit and miss sounds for plain blows and
 * for swings that find nobody.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class ShieldMan
{
    static readonly Vector2 ShieldHeight = new(0, 0.8f);

    static readonly Effect Glint = new(
        new Flare("effects/ground/ring", 0.3f) { Scale = (0.25f, 0.55f), Color = Palette.Blue },
        new Flare("effects/particles/sparkle", 0.35f) { Scale = (0.6f, 2), Turn = 90 },
        new Noise("battle/dodge")
    );

    /// <summary>
    /// Laid out along positive X, because ShowPush passes the angle of the push to turn it. The
    /// last flare starts 0.08 s late and drifts less far, so it trails the one before.
    /// </summary>
    static readonly Effect pushVFX = new(
        new Flare("effects/hits/speedLines", 0.35f)
        {
            At = new(1.5f, 0),
            Drift = new(2, 0),
            Scale = (0.8f, 1.2f),
        },
        new Flare("effects/hits/push", 0.4f)
        {
            At = new(1, 0),
            Drift = new(3, 0),
            Scale = (0.6f, 1.3f),
        },
        new Flare("effects/hits/push", 0.3f)
        {
            At = new(1, 0),
            Drift = new(1.6f, 0),
            Delay = 0.08f,
        }
    );

    readonly Sound smashStartAudio = Sounds.Get("battle/wind_up");
    readonly Sound smashAudio = Sounds.Get("battle/shield_push");

    public AbilityBar pushBar { get; } = new(Palette.Blue);

    protected override AnimationClip attackAnimClip => ShieldManClips.Attack;
    protected override Sound hitAudio { get; } = Sounds.Get("battle/shield_hit");
    protected override Sound missAudio { get; } = Sounds.Get("battle/swing");

    void ShowPush(Vector2 direction) => pushVFX.PlayAt(Node.Position + ShieldHeight, direction.Angle());
}
