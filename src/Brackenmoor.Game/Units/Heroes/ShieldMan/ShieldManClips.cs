namespace Brackenmoor.Game.Units;

/// <summary>How the ShieldMan shoves, bashes and charges.</summary>
public static class ShieldManClips
{
    /// <summary>Draws the shield to his chest, and punches with it.</summary>
    public static readonly AnimationClip Attack = MeleeClips
        .Blow(0.66f, hitAt: 0.32f, step: 0.3f, MeleeClips.Streak(0.9f, Color.White))
        .Shoving(drawn: 0.22f, hitAt: 0.32f, lean: 14);

    /// <summary>Hops with the shield held high, and brings its rim down on the troop's head.</summary>
    public static readonly AnimationClip ShieldAttack = MeleeClips
        .Blow(0.85f, hitAt: 0.48f, step: 0.3f, MeleeClips.Arc(1.2f, Palette.Gold))
        .Hopping(takeOff: 0.16f, hitAt: 0.48f, height: 0.9f)
        .Rotate(Part.Torso, (0.16f, -6), (0.36f, 18), (0.48f, -20, Ease.InCubic), (0.64f, -16))
        .Rotate(Part.ArmF, (0.16f, 0), (0.36f, 90), (0.48f, 50, Ease.InCubic), (0.64f, 35))
        .Rotate(Part.Weapon, (0.16f, 0), (0.36f, -50), (0.48f, -55), (0.64f, -40))
        .Move(Part.ArmF, (0.16f, 0, 0), (0.36f, 0.5f, 0.7f), (0.48f, 0.3f, 0.35f, Ease.InCubic), (0.64f, 0.25f, 0.1f));

    /// <summary>Backs off, ducks behind the shield, and rams.</summary>
    public static readonly AnimationClip Smash = MeleeClips
        .Blow(0.9f, hitAt: 0.5f, step: 0.7f, MeleeClips.Streak(1.4f, Palette.Blue))
        .Shoving(drawn: 0.4f, hitAt: 0.5f, lean: 24)
        .Move(
            Part.Figure,
            (0.25f, -0.55f, 0, Ease.OutQuad),
            (0.4f, -0.6f, 0),
            (0.5f, 0.6f, 0, Ease.InQuad),
            (0.66f, 0.75f, 0)
        )
        .Scale(Part.Figure, (0.25f, 1.08f, 0.86f), (0.4f, 1.1f, 0.84f), (0.5f, 1.16f, 0.94f), (0.66f, 1, 1))
        .Scale(Part.Weapon, (0.4f, 1, 1), (0.5f, 1.4f, 1.4f), (0.7f, 1.15f, 1.15f));

    /// <param name="lean">Degrees by which he leans into it. The shield stays upright.</param>
    static AnimationClip Shoving(this AnimationClip clip, float drawn, float hitAt, float lean)
    {
        var spent = hitAt + 0.14f;
        return clip.Rotate(Part.Torso, (drawn, 10), (hitAt, -lean, Ease.InQuad), (spent, -lean))
            .Rotate(Part.ArmF, (drawn, -25), (hitAt, 30 + lean, Ease.InQuad), (spent, 26 + lean))
            .Rotate(Part.Weapon, (drawn, 20), (hitAt, -36, Ease.InQuad), (spent, -30))
            .Move(Part.ArmF, (drawn, -0.3f, 0.05f), (hitAt, 0.25f, 0.1f, Ease.InQuad), (spent, 0.2f, 0.08f));
    }
}
