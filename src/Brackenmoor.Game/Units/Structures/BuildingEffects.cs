/*
 * Supplies the effects that Building plays: Chips at each hit that it takes, and Collapse as it
 * falls. The tier picks the debris and shingle sprites. Chips depends on the tier alone and is
 * cached, while Collapse also depends on the building's plan and is put together anew at each
 * call.
 */
using Brackenmoor.Contract.Raids;

namespace Brackenmoor.Game.Units;

/// <summary>The chips, dust and noise of buildings, in the material of their tier.</summary>
static class BuildingEffects
{
    /// <summary>
    /// Filled at the first hit on a building of each tier; the tier is the index, so it must lie
    /// from 0 to Tiers - 1.
    /// </summary>
    static readonly Effect?[] chips = new Effect?[StructureCard.Tiers];

    /// <summary>Where a building was hit.</summary>
    public static Effect Chips(int tier) =>
        chips[tier] ??= new(
            Spray.Puffs("dust", 2),
            new Spray(Spray.Bits($"debris.{tier}", 3, speed: 8).Style with { Scale = (0.35f, 0.6f) }),
            new Flare("effects/hits/hit", 0.16f) { Rotation = (0, 360) },
            new Noise("battle/structure_hit", PitchChange: 0.15f)
        );

    /// <summary>The cloud that hides a building while it turns into its ruin, and what flies out of it.</summary>
    public static Effect Collapse(BuildingPlan plan, int tier)
    {
        // Relative to the Quarter footprint's width, which gives 1; the ring and the cloud grow in
        // proportion to it.
        var size = plan.Footprint.X / Footprints.Quarter.X;
        // The fixed 4 keeps small buildings from falling with hardly any rubble: size 1 gives 12
        // pieces and 0.5 gives 8.
        var pieces = 4 + (int)(8 * size);
        // Sprayed twice below, once as debris and once with shingle sprites, so a change here
        // alters both.
        var rubble = Spray.Bits($"debris.{tier}", pieces, speed: 15).Style with
        {
            Origin = plan.Footprint / 3,
            Life = (0.6f, 0.95f),
            Gravity = 34,
            Fade = 0.25f,
        };
        // Starts across a wider area than the rubble, half the footprint against a third, and has
        // 4 more puffs than there are pieces.
        var dust = Spray.Puffs("dust", pieces + 4, speed: 8).Style with
        {
            Origin = plan.Footprint / 2,
            Life = (0.6f, 1.1f),
            Scale = (1, 1.9f),
        };
        return new(
            new Flare("effects/ground/ringFlat", 0.45f)
            {
                Layer = Layers.Ground,
                Scale = (size, 2.4f * size),
                Color = Palette.Cream.WithAlpha(0.55f),
            },
            new Spray(dust),
            new Flare("effects/blasts/collapse", 0.7f)
            {
                At = plan.AimPoint / 2,
                Drift = new(0, 0.6f),
                Scale = (0.9f * size, 1.3f * size),
                Fade = 0.6f,
            },
            new Spray(rubble) { At = plan.AimPoint },
            new Spray(rubble with { Sprites = [Art.Get("effects/particles/shingle", tier)] }) { At = plan.AimPoint },
            new Noise(plan.FallSound, PitchChange: 0.05f)
        );
    }
}
