/*
 * Holds the key frames that figures have in common: two looping clips, shared as single instances,
 * and a method that builds a new attack clip for given timings. Each key starts with its time in
 * seconds. Rig.Animate falls back on Idle and Run, so a change here reaches every figure animated
 * without clips of its own. In Run the legs swing against each other and the figure rises once in
 * each stride, at 0.12 and 0.36, so a new length means moving all its keys together.
 */
namespace Brackenmoor.Game.Units;

/// <summary>How every figure stands, runs and steps into a blow.</summary>
public static class Gaits
{
    /// <summary>Seconds from the end of a wind-up to its blow.</summary>
    public const float SwingLead = 0.1f;

    /// <summary>
    /// The keys lie between 0.85 and 1 second, so the parts don't all reach their extremes at the
    /// same moment.
    /// </summary>
    public static readonly AnimationClip Idle = new AnimationClip(1.7f, ClipEnd.Loop)
        .Move(Part.Torso, (0.85f, 0, -0.035f))
        .Scale(Part.Body, (0.85f, 1.04f, 0.97f))
        .Move(Part.Head, (0.95f, 0, -0.025f))
        .Rotate(Part.Head, (0.95f, -2))
        .Rotate(Part.ArmF, (0.9f, -5))
        .Rotate(Part.ArmB, (0.9f, -6))
        .Rotate(Part.Cape, (1f, -5));

    /// <summary>Two strides.</summary>
    public static readonly AnimationClip Run = new AnimationClip(0.48f, ClipEnd.Loop)
        .Move(
            Part.Figure,
            (0.12f, 0, 0.14f, Ease.OutQuad),
            (0.24f, 0, 0, Ease.InQuad),
            (0.36f, 0, 0.14f, Ease.OutQuad),
            (0.48f, 0, 0, Ease.InQuad)
        )
        .Rotate(Part.Torso, (0, -7), (0.12f, -10), (0.24f, -7), (0.36f, -10))
        .Rotate(Part.Head, (0, 2), (0.12f, 6), (0.24f, 2), (0.36f, 6))
        .Rotate(Part.LegF, (0.12f, 48, Ease.OutSine), (0.36f, -48), (0.48f, 0, Ease.InSine))
        .Rotate(Part.LegB, (0.12f, -48, Ease.OutSine), (0.36f, 48), (0.48f, 0, Ease.InSine))
        .Rotate(Part.ArmF, (0.12f, -16, Ease.OutSine), (0.36f, 16), (0.48f, 0, Ease.InSine))
        .Rotate(Part.ArmB, (0.12f, 26, Ease.OutSine), (0.36f, -26), (0.48f, 0, Ease.InSine))
        .Rotate(Part.Cape, (0, -16), (0.12f, -30), (0.24f, -16), (0.36f, -30));

    /// <summary>The base of an attack: the figure coils, then steps this many world units forward as the blow lands.</summary>
    public static AnimationClip StepIntoBlow(float seconds, float hitAt, float step)
    {
        // A blow at 0.3 gives a coil that ends at 0.2 and a last key at 0.44. To keep the keys
        // inside the clip and in order, hitAt has to be above 0.1 and seconds at least hitAt +
        // 0.14.
        var (coiled, spent) = (hitAt - SwingLead, hitAt + 0.14f);
        // The figure draws back 0.14 and then covers that and the step within the swing's 0.1
        // seconds: a step of 0.5 makes it travel 0.64. The last key repeats the step, so it holds
        // its ground after the blow. By then the scale is back to 1, while the limbs keep most of
        // their turn, such as 26 of 30 for LegF.
        return new AnimationClip(seconds)
            .Move(Part.Figure, (coiled, -0.14f, 0), (hitAt, step, 0, Ease.InQuad), (spent, step, 0))
            .Scale(Part.Figure, (coiled, 0.96f, 1.04f), (hitAt, 1.07f, 0.94f), (spent, 1, 1))
            .Rotate(Part.LegF, (coiled, 16), (hitAt, 30), (spent, 26))
            .Rotate(Part.LegB, (coiled, 6), (hitAt, -38), (spent, -32))
            .Rotate(Part.Head, (coiled, -5), (hitAt, 9), (spent, 5))
            .Rotate(Part.ArmB, (coiled, 35), (hitAt, -45), (spent, -38));
    }
}
