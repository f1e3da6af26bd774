/*
 * Draws and sounds the AxeMan's blows, and shows how far his charged axes are. Equip calls
 * ShowReaper or ShowStormAxe for the axe that needs it, so with the others the glow fields stay
 * null. From then on SetKills drives the smash glow, while zapBar's cooldown drives the zap glow
 * and the hum through ShowZapCharge. The wind-up sounds and the crackle are set off by events in
 * AxeManClips, and Zap hands ShowLightning its finished chain.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class AxeMan
{
    const float ReadyHumVolume = 0.1f;

    /// <summary>World units that a bolt's picture spans unstretched.</summary>
    const float DrawnBoltLength = 4;

    static readonly Effect Healing = new(Spray.Puffs("heal", 4, speed: 5));

    static readonly Effect bloodSplashVFX = new(
        new Flare("effects/ground/bloodStain", 1.6f)
        {
            Layer = Layers.Ground,
            Scale = (0.8f, 2),
            Ease = Ease.OutExpo,
        },
        new Flare("effects/hits/smash", 0.35f) { Scale = (0.5f, 1.1f), Color = Palette.Red },
        Spray.Bits("blood", 14, speed: 12) with
        {
            At = Vector2.UnitY,
        }
    );

    static readonly Effect zapOnEnemies = new(
        new Flare("effects/hits/zap", 0.4f) { Scale = (0.45f, 0.7f), Rotation = (-25, 25) },
        Spray.Sparks(5) with
        {
            Color = Palette.Blue,
        }
    );

    /// <summary>Flickers through the bolt's three shapes.</summary>
    static readonly Effect zapBetweenEnemies = new([
        .. Enumerable
            .Range(0, 5)
            .Select(i => new Flare($"effects/hits/bolt.{i % 3}", 0.09f) { Delay = 0.07f * i, Scale = (1, 1) }),
    ]);

    readonly Sound smashAudio = Sounds.Get("battle/axe_smash");
    readonly Sound smashStartAudio = Sounds.Get("battle/wind_up");
    readonly Sound zapAudio = Sounds.Get("battle/zap");
    readonly Sound zapStartAudio = Sounds.Get("battle/zap_start");
    readonly Sound healAudio = Sounds.Get("battle/heal");
    readonly Sound zapIndicatorAudio = Sounds.Get("battle/zap_hum");
    readonly SoundSource healAudioSource = new();

    /// <summary>
    /// Silent at first, because ShowStormAxe starts the loop at once and ShowZapCharge raises the
    /// volume later.
    /// </summary>
    readonly SoundSource zapIndicatorAudioSource = new() { Volume = 0, Loop = true };

    SpriteView? weaponGlowFillRenderer;
    SpriteView? w3EnergyMaxIndicator;

    public AbilityBar smashBar { get; } = new(Palette.Red);
    public AbilityBar zapBar { get; } = new(Palette.Blue);

    protected override AnimationClip attackAnimClip => AxeManClips.Attack;
    protected override Sound hitAudio { get; } = Sounds.Get("battle/axe_hit");
    protected override Sound missAudio { get; } = Sounds.Get("battle/swing_heavy");

    public void PlaySmashStartSound() => PlayWindUp(smashStartAudio, volume: 2);

    /// <summary>Only a crackle: the splash comes with the hit.</summary>
    public void CreateSmashVFX() => PlaySpecialSound(zapAudio);

    public void PlayZapStartSound() => PlayWindUp(zapStartAudio);

    /// <summary>
    /// Zap calls this before it deals damage, so that a link which dies of it still shows its
    /// spark. The list has to be in the order of the links, since a bolt joins each one to the
    /// next.
    /// </summary>
    static void ShowLightning(List<IEnemy> chain)
    {
        for (var i = 0; i < chain.Count; i++)
        {
            var from = chain[i].prolectileTargetPos;
            zapOnEnemies.PlayAt(from);
            // The last link gets a spark but no bolt: going on would read past the end of the
            // list.
            if (i == chain.Count - 1)
                break;
            var gap = chain[i + 1].prolectileTargetPos - from;
            // Stretched along its length only: a gap of 6 units gives 6 / 4 = 1.5 times the drawn
            // length at an unchanged thickness.
            zapBetweenEnemies.PlayAt(from, gap.Angle()).Scale = new(gap.Length() / DrawnBoltLength, 1);
        }
    }

    void ShowReaper()
    {
        weaponGlowFillRenderer = AddGlow();
        ShowAbilityBar(smashBar);
    }

    void ShowStormAxe()
    {
        w3EnergyMaxIndicator = AddGlow();
        ShowAbilityBar(zapBar);
        Node.Attach(zapIndicatorAudioSource).Play(zapIndicatorAudio, pitchChange: 0);
    }

    /// <summary>
    /// Handed to zapBar as the callback of its cooldown. The hum stays faint: a share of 0.5 gives
    /// the glow an alpha of 0.5, but the hum a volume of 0.05.
    /// </summary>
    void ShowZapCharge(float share)
    {
        w3EnergyMaxIndicator?.Alpha = share;
        zapIndicatorAudioSource.Volume = share * ReadyHumVolume;
    }
}
