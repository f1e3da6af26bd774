/*
 * Supplies two kinds of visuals with different lifetimes. The icon and marks come from factories,
 * so each call builds a new component. The effects are templates, built when first read and then
 * kept, because each holds the pool from which its plays are drawn. A play lasts as long as its
 * latest-ending piece: in humanExplodePrefab the ghost is over after 0.1 + 0.9 = 1 second, but the
 * blood stain holds the node until 2.5.
 */
namespace Brackenmoor.Game.Core;

// What is seen over ailing troops, and where a unit dies.
public sealed partial class PrefabManager
{
    /// <summary>World units from a unit's feet to its chest.</summary>
    static readonly Vector2 Chest = new(0, 1);

    public Func<StunIcon> stunIcon { get; } = () => new();
    /// <summary>
    /// A mark destroys its own node when its time is up or its troop dies, so call this for each
    /// new mark, then Init on the result.
    /// </summary>
    public Func<MarkVisual> explosionMarkVisual { get; } = () => new("effects/status/markExplosion");
    public Func<MarkVisual> weaknessMarkVisual { get; } = () => new("effects/status/markWeakness");
    public Func<MarkVisual> deathMarkVisual { get; } = () => new("effects/status/markDeath");

    /// <summary>Play it at the feet of the hero or troop that dies.</summary>
    public Effect humanExplodePrefab =>
        field ??= new(
            new Flare("effects/ground/bloodStain", 2.5f) { Layer = Layers.Ground, Ease = Ease.OutExpo },
            new Flare("effects/blasts/ghost", 0.9f)
            {
                Delay = 0.1f,
                At = Chest,
                Drift = new(0, 2.2f),
                Scale = (0.7f, 1.05f),
                Ease = Ease.OutSine,
            },
            Spray.Puffs("puff", 7, speed: 6) with
            {
                At = Chest,
            },
            new Flare("effects/blasts/poof", 0.38f) { At = Chest, Scale = (0.6f, 1.25f) },
            Spray.Bits("bone", 4, speed: 9) with
            {
                At = Chest,
            },
            new Noise("battle/troop_death", PitchChange: 0.15f)
        );

    /// <summary>At scale 1 its ring reaches 3 world units.</summary>
    public Effect explosionMarkExplodeVFX =>
        field ??= new(
            new Flare("effects/ground/scorch", 2)
            {
                Layer = Layers.Ground,
                Scale = (1, 1.5f),
                Ease = Ease.OutExpo,
            },
            new Flare("effects/ground/ring", 0.35f) { Scale = (0.3f, 1.5f), Color = Palette.Gold },
            Spray.Puffs("smoke", 8, speed: 9),
            new Flare("effects/status/burstExplosion", 0.4f) { At = Chest / 2, Scale = (0.4f, 1.2f) },
            Spray.Bits("ember", 10, speed: 12),
            new Noise("battle/explosion_small")
        );

    /// <summary>
    /// The burst overshoots 0.8 before settling there, as OutBack does. The sparks fly at 7 to 14,
    /// half the given speed up to all of it, and are gone after 0.3 seconds at most, before the
    /// burst ends at 0.45.
    /// </summary>
    public Effect deathMarkExplodeVFX =>
        field ??= new(
            new Flare("effects/status/burstDeath", 0.45f) { Scale = (0.2f, 0.8f), Ease = Ease.OutBack },
            Spray.Sparks(10, speed: 14) with
            {
                Color = Color.Hex(0xd08cff),
            },
            new Noise("battle/explosion_small")
        );
}
