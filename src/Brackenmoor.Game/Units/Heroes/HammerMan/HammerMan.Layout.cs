/*
 * Holds the looks and sounds of the HammerMan's blows and the bars for his stun and quake. Events
 * in HammerManClips call the public methods: first a wind-up sound, then the effect just before
 * the damage is dealt. The effects read the target and the quake's place and range from the fields
 * that the fighting code sets, so they only make sense during an attack.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class HammerMan
{
    /// <summary>World units that the quake's ring reaches at scale 1.</summary>
    const float DrawnQuakeRange = 3;

    /// <summary>
    /// Shared by both effects below: the quake takes a larger copy, the smash uses it as it is. It
    /// must stay above them, because static fields are set in the order they are written, and
    /// further down it would still be null when they read it.
    /// </summary>
    static readonly Flare Cracks = new("effects/ground/cracks", 1.8f)
    {
        Layer = Layers.Ground,
        Scale = (0.6f, 1.2f),
        Ease = Ease.OutExpo,
    };

    static readonly Effect bigHitVFX = new(
        Cracks with
        {
            Scale = (1, 1.8f),
        },
        new Flare("effects/ground/ring", 0.45f)
        {
            Layer = Layers.Ground,
            Scale = (0.3f, 1.5f),
            Color = Palette.Gold,
        },
        Spray.Puffs("dust", 12, speed: 13) with
        {
            Layer = Layers.Ground,
        },
        new Flare("effects/hits/bigSmash", 0.35f) { Scale = (0.4f, 0.9f) },
        Spray.Bits("ember", 10, speed: 13),
        Spray.Bits("clod", 8, speed: 11)
    );

    static readonly Effect smashVFX = new(
        Cracks,
        new Flare("effects/hits/smash", 0.4f) { Scale = (0.6f, 1.4f), Color = HammerManClips.Doom },
        Spray.Sparks(12, speed: 16) with
        {
            Color = HammerManClips.Doom,
        }
    );

    readonly Sound bigHitAudio = Sounds.Get("battle/hammer_quake");
    readonly Sound bigHitStartAudio = Sounds.Get("battle/wind_up");
    readonly Sound smashAudio = Sounds.Get("battle/hammer_smash");
    readonly Sound smashStartAudio = Sounds.Get("battle/wind_up");

    /// <summary>The middle of the quake. It moves with him if he is shoved during the wind-up.</summary>
    readonly Node bigAttackIndicator = new();

    public AbilityBar stunBar { get; } = new(Palette.Gold);
    public AbilityBar bigHitBar { get; } = new(HammerManClips.Ember);

    protected override AnimationClip attackAnimClip => HammerManClips.Attack;
    protected override Sound hitAudio { get; } = Sounds.Get("battle/hammer_hit");
    protected override Sound missAudio { get; } = Sounds.Get("battle/swing_heavy");

    public void PlaySmashStartSound() => PlayWindUp(smashStartAudio);

    public void PlayBigHitStartSound() => PlayWindUp(bigHitStartAudio, volume: 2);

    public void CreateSmashVFX()
    {
        // The target may have gone during the wind-up, and then there is no place to show the
        // blow.
        if (enemyToAttack.Exists())
            smashVFX.PlayAt(enemyToAttack.closeCombatTargetPos);
    }

    public void CreateBigHitFX()
    {
        // Sized to match the real reach: a range of 4.5 gives 4.5 / 3 = 1.5 times the drawn ring.
        bigHitVFX.PlayAt(bigAttackTargetPos, scale: bigAttackRange / DrawnQuakeRange);
        PlaySpecialSound(bigHitAudio);
    }
}
