namespace Brackenmoor.Game.Units;

/// <summary>How every figure stands and runs.</summary>
public static class Gaits
{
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
}
