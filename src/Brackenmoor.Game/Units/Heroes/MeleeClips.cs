namespace Brackenmoor.Game.Units;

/// <summary>What the melee heroes' attack clips are built on.</summary>
public static class MeleeClips
{
    /// <summary>Seconds by which the swoosh is seen before the blow lands.</summary>
    const float SwooshLead = 0.05f;

    /// <summary>The step into a blow, its swoosh, and the end of the attack. The hit event is still to be added.</summary>
    public static AnimationClip Swing(float seconds, float hitAt, float step, Effect swoosh) =>
        Gaits
            .StepIntoBlow(seconds, hitAt, step)
            .Rotate(Part.Cape, (hitAt - Gaits.SwingLead, 8), (hitAt + 0.08f, -38))
            .On(hitAt - SwooshLead, (PlayerCharacterCloseCombatBase hero) => hero.ShowSwoosh(swoosh))
            .OnEnd((PlayerCharacterCloseCombatBase hero) => hero.EndAttackAnim());

    /// <summary>A <see cref="Swing"/> with the usual hit event.</summary>
    public static AnimationClip Blow(float seconds, float hitAt, float step, Effect swoosh) =>
        Swing(seconds, hitAt, step, swoosh)
            .On(hitAt, (PlayerCharacterCloseCombatBase hero) => hero.ApplyAttackDamage());

    /// <summary>Replaces the step with a hop: a crouch, a stretch into the air, and a squash as the blow lands.</summary>
    public static AnimationClip Hopping(this AnimationClip clip, float takeOff, float hitAt, float height)
    {
        var (top, spent) = (float.Lerp(takeOff, hitAt, 0.62f), hitAt + 0.16f);
        return clip.Move(
                Part.Figure,
                (takeOff, -0.15f, 0),
                (top, 0, height, Ease.OutQuad),
                (hitAt, 0.2f, 0, Ease.InQuad),
                (spent, 0.2f, 0)
            )
            .Scale(
                Part.Figure,
                (takeOff, 1.14f, 0.82f),
                (takeOff + 0.08f, 0.9f, 1.12f),
                (hitAt - 0.02f, 1, 1),
                (hitAt + 0.04f, 1.18f, 0.82f),
                (spent, 1, 1)
            );
    }

    /// <summary>Heaves a long weapon over the head, and brings it down to the ground.</summary>
    public static AnimationClip Chopping(this AnimationClip clip, float raised, float hitAt)
    {
        var (lifted, spent) = (raised * 0.7f, hitAt + 0.16f);
        return clip.Rotate(Part.Torso, (raised, 18), (hitAt, -18, Ease.InQuad), (spent, -24, Ease.OutQuad))
            .Rotate(
                Part.ArmF,
                (lifted, 80, Ease.OutQuad),
                (raised, 95),
                (hitAt, 10, Ease.InQuad),
                (spent, -4, Ease.OutQuad)
            )
            .Rotate(Part.Weapon, (lifted, -50), (raised, -50), (hitAt, -32, Ease.InQuad), (spent, -34))
            .Move(Part.ArmF, (lifted, 0.4f, 0.55f), (raised, 0.4f, 0.7f), (hitAt, 0, 0.05f, Ease.InQuad));
    }

    /// <summary>The arc of a downward cut.</summary>
    public static Effect Arc(float size, Color color) =>
        new(
            new Flare("effects/hits/slash", 0.2f)
            {
                Scale = (0.85f * size, size),
                Rotation = 35,
                Turn = -45,
                Color = color,
            }
        );

    /// <summary>The streak of a straight thrust.</summary>
    public static Effect Streak(float size, Color color) =>
        new(
            new Flare("effects/hits/thrust", 0.2f)
            {
                At = new(0.8f, -0.1f),
                Drift = new(0.7f, 0),
                Scale = (0.6f * size, size),
                Color = color,
            }
        );
}
