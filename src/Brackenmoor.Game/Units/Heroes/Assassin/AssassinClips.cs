/*
 * Sets out the Assassin's movements as timelines whose events call back into him. The cut and the
 * stab build on shared melee clips, and the stab adds its own hit event at 0.32, the moment both
 * daggers strike. The leap is built from the start: StartJumping at take-off, a sound 0.4 before
 * landing, the damage on landing and EndJumpAnim at the end. StartJumping relies on exactly one
 * second between take-off and landing, so keys within the flight may move but its length may not.
 */
namespace Brackenmoor.Game.Units;

/// <summary>How the Assassin cuts, stabs and leaps.</summary>
public static class AssassinClips
{
    /// <summary>
    /// The crouch ends here. Landing follows at 1.16 and the clip ends at 1.56. StartJumping sets
    /// the flight's speed only at this point, so the crouch is not stretched to fit the distance.
    /// </summary>
    const float TakeOff = 0.16f;

    /// <summary>The flight is one second long, and is played at whatever speed fits it to the leap.</summary>
    const float Landing = TakeOff + 1;

    /// <summary>
    /// They split the flight into one part more than their number, here six.
    /// </summary>
    const int AfterImages = 5;

    public static readonly Color Violet = Color.Hex(0xb98cff);

    /// <summary>A flick of the leading dagger, from high to low.</summary>
    public static readonly AnimationClip Attack = MeleeClips
        .Blow(0.5f, hitAt: 0.24f, step: 0.25f, MeleeClips.Arc(0.85f, Color.White))
        .Rotate(Part.Torso, (0.15f, 12), (0.24f, -16, Ease.InQuad), (0.34f, -20))
        .Rotate(Part.ArmF, (0.15f, 80, Ease.OutQuad), (0.24f, 10, Ease.InQuad), (0.32f, -40, Ease.OutQuad))
        .Rotate(Part.Weapon, (0.15f, -35), (0.24f, -35), (0.32f, -25))
        .Move(Part.ArmF, (0.15f, 0.3f, 0.4f), (0.24f, 0.2f, 0.05f, Ease.InQuad));

    /// <summary>Sinks low with both daggers drawn back, then drives them home.</summary>
    public static readonly AnimationClip Stab = MeleeClips
        .Swing(0.62f, hitAt: 0.32f, step: 0.3f, MeleeClips.Streak(1.2f, Palette.Red))
        .Move(Part.Torso, (0.22f, -0.08f, -0.14f), (0.32f, 0.08f, -0.08f), (0.46f, 0.08f, -0.08f))
        .Rotate(Part.Torso, (0.22f, 16), (0.32f, -26, Ease.InQuad), (0.46f, -22))
        .Rotate(Part.ArmF, (0.22f, -60), (0.32f, 48, Ease.InQuad), (0.46f, 44))
        .Rotate(Part.Weapon, (0.22f, 0), (0.32f, -66, Ease.InQuad), (0.46f, -66))
        .Move(Part.ArmF, (0.22f, -0.1f, 0), (0.32f, 0.22f, 0.1f), (0.46f, 0.2f, 0.1f))
        .Rotate(Part.ArmB, (0.22f, -35), (0.32f, 140, Ease.InQuad), (0.46f, 135))
        .Rotate(Part.Offhand, (0.22f, -30), (0.32f, -320, Ease.InQuad), (0.46f, -320), (0.62f, -360))
        .Move(Part.ArmB, (0.22f, 0, 0), (0.32f, 0.5f, -0.05f), (0.46f, 0.45f, -0.05f))
        .On(0.32f, (Assassin assassin) => assassin.ApplyBleedingAttackDamage());

    /// <summary>A crouch, a dive with the daggers high, and a landing on top of them.</summary>
    public static readonly AnimationClip Jump = new AnimationClip(Landing + 0.4f)
        .Move(Part.Figure, (TakeOff, 0, 0), (TakeOff + 0.55f, 0, 1.3f, Ease.OutQuad), (Landing, 0, 0, Ease.InQuad))
        .Scale(
            Part.Figure,
            (TakeOff, 1.18f, 0.76f, Ease.OutQuad),
            (TakeOff + 0.15f, 0.88f, 1.16f),
            (Landing - 0.05f, 1, 1),
            (Landing + 0.1f, 1.2f, 0.78f)
        )
        .Rotate(Part.Figure, (TakeOff, 0), (TakeOff + 0.2f, -22), (Landing - 0.2f, -18), (Landing, 0))
        .Rotate(Part.Torso, (TakeOff, -16), (Landing - 0.3f, 16), (Landing, -26, Ease.InQuad), (Landing + 0.2f, -22))
        .Rotate(Part.ArmF, (TakeOff, -40), (Landing - 0.3f, 95), (Landing, 0, Ease.InQuad), (Landing + 0.2f, -5))
        .Move(Part.ArmF, (TakeOff, 0, 0), (Landing - 0.3f, 0.35f, 0.5f), (Landing, 0.2f, 0, Ease.InQuad))
        .Rotate(Part.Weapon, (Landing - 0.3f, -60), (Landing, -50), (Landing + 0.2f, -50))
        .Rotate(Part.ArmB, (TakeOff, -30), (Landing - 0.3f, -85), (Landing, 40, Ease.InQuad))
        .Rotate(Part.LegF, (TakeOff, 20), (TakeOff + 0.3f, -35), (Landing - 0.2f, 55), (Landing + 0.1f, 30))
        .Rotate(Part.LegB, (TakeOff, -15), (TakeOff + 0.3f, -70), (Landing + 0.1f, -35))
        .Rotate(Part.Cape, (TakeOff, 0), (TakeOff + 0.3f, -45), (Landing, -70))
        .On(TakeOff, (Assassin assassin) => assassin.StartJumping())
        .WithAfterImages()
        .On(Landing - 0.4f, (Assassin assassin) => assassin.PlayJumpSound())
        .On(Landing, (Assassin assassin) => assassin.ApplyJumpingAttackDamage())
        .OnEnd((Assassin assassin) => assassin.EndJumpAnim());

    /// <summary>
    /// Spreads the after-images evenly between take-off and landing, with none at either end: the
    /// first comes at about 0.33, the last at about 0.99. The times belong to the clip, so the
    /// spacing holds at whatever speed the flight is played.
    /// </summary>
    static AnimationClip WithAfterImages(this AnimationClip clip)
    {
        // The 1f matters: in whole numbers i / 6 would be 0 for all five, and they would all
        // appear at take-off.
        for (var i = 1; i <= AfterImages; i++)
            clip = clip.On(TakeOff + i / (AfterImages + 1f), (Assassin assassin) => assassin.CreateShadow());
        return clip;
    }
}
