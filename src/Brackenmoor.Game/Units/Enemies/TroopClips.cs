namespace Brackenmoor.Game.Units;

/// <summary>The troops' attacks, each a wind-up, a quick blow and a follow-through; and their stagger.</summary>
public static class TroopClips
{
    /// <summary>Crouches back, then darts in low.</summary>
    public static readonly AnimationClip Stab = Attack(0.72f, hitAt: 0.42f, step: 0.18f)
        .Rotate(Part.Torso, (0.3f, 14), (0.42f, -20, Ease.InQuad), (0.52f, -16))
        .Rotate(Part.ArmF, (0.3f, -75), (0.42f, 45, Ease.InQuad), (0.52f, 40))
        .Rotate(Part.Weapon, (0.3f, 35), (0.42f, -68, Ease.InQuad), (0.52f, -66))
        .Move(Part.ArmF, (0.3f, -0.15f, 0), (0.42f, 0.15f, 0), (0.52f, 0.12f, 0));

    /// <summary>Heaves the axe over his head, and buries it.</summary>
    public static readonly AnimationClip Chop = Attack(1, hitAt: 0.56f, step: 0.12f)
        .Rotate(Part.Torso, (0.44f, 20), (0.56f, -22, Ease.InCubic), (0.74f, -25))
        .Rotate(Part.ArmF, (0.36f, 95, Ease.OutQuad), (0.45f, 105), (0.56f, 5, Ease.InCubic), (0.74f, -2))
        .Rotate(Part.Weapon, (0.45f, -50), (0.56f, -25, Ease.InCubic), (0.74f, -28))
        .Move(Part.ArmF, (0.4f, 0.3f, 0.6f), (0.56f, 0, 0, Ease.InCubic));

    /// <summary>Levels the spear, draws it back, and throws his weight behind it.</summary>
    public static readonly AnimationClip Lunge = Attack(0.95f, hitAt: 0.55f, step: 0.2f)
        .Rotate(Part.Torso, (0.44f, 10), (0.55f, -14, Ease.InQuad), (0.7f, -12))
        .Rotate(Part.ArmF, (0.2f, -20), (0.44f, -95), (0.55f, 22, Ease.InQuad), (0.7f, 20))
        .Rotate(Part.Weapon, (0.2f, -45), (0.44f, 22), (0.55f, -74, Ease.InQuad), (0.7f, -74))
        .Move(Part.ArmF, (0.44f, -0.3f, 0), (0.55f, 0, 0, Ease.InQuad));

    /// <summary>Raises the buckler, then sweeps the blade through a half circle.</summary>
    public static readonly AnimationClip Slash = Attack(0.85f, hitAt: 0.45f, step: 0.22f)
        .Rotate(Part.Torso, (0.34f, 10), (0.45f, -12, Ease.InQuad), (0.6f, -18))
        .Rotate(Part.ArmF, (0.28f, 70, Ease.OutBack), (0.35f, 75), (0.45f, 10, Ease.InQuad), (0.56f, -60, Ease.OutQuad))
        .Rotate(Part.Weapon, (0.35f, -35), (0.45f, -50), (0.56f, -35))
        .Move(Part.ArmF, (0.3f, 0.2f, 0.5f), (0.45f, 0, 0, Ease.InQuad))
        .Rotate(Part.ArmB, (0.3f, 75), (0.5f, -55));

    /// <summary>Digs the blade in, and flings it up from below.</summary>
    public static readonly AnimationClip Scoop = Attack(1.1f, hitAt: 0.62f, step: 0.15f)
        .Rotate(Part.Torso, (0.3f, -18), (0.5f, -22), (0.62f, 4, Ease.InQuad), (0.76f, 18, Ease.OutQuad))
        .Rotate(Part.ArmF, (0.3f, -15), (0.5f, -35), (0.62f, 25, Ease.InQuad), (0.76f, 65, Ease.OutQuad))
        .Rotate(Part.Weapon, (0.3f, -48), (0.5f, -32), (0.62f, -70), (0.76f, -65));

    /// <summary>Hops with the pick held high, and comes down on it.</summary>
    public static readonly AnimationClip LeapingPick = Attack(1.1f, hitAt: 0.66f, step: 0.4f)
        .Move(
            Part.Figure,
            (0.3f, -0.1f, 0),
            (0.52f, 0.15f, 0.75f, Ease.OutQuad),
            (0.66f, 0.28f, 0, Ease.InQuad),
            (0.84f, 0.28f, 0)
        )
        .Scale(
            Part.Figure,
            (0.3f, 1.12f, 0.84f),
            (0.42f, 0.92f, 1.1f),
            (0.64f, 1, 1),
            (0.7f, 1.15f, 0.84f),
            (0.86f, 1, 1)
        )
        .Rotate(Part.Torso, (0.3f, -6), (0.53f, 20), (0.66f, -24, Ease.InCubic), (0.84f, -20))
        .Rotate(Part.ArmF, (0.3f, 45), (0.54f, 110), (0.66f, 12, Ease.InCubic), (0.84f, 8))
        .Rotate(Part.Weapon, (0.54f, -40), (0.66f, -28), (0.84f, -28))
        .Move(Part.ArmF, (0.3f, 0.05f, 0.1f), (0.52f, 0.3f, 0.6f), (0.66f, 0, 0, Ease.InCubic));

    public static readonly AnimationClip Stunned = new AnimationClip(1, ClipEnd.Loop)
        .Rotate(Part.Figure, (0, -4), (0.5f, 4))
        .Rotate(Part.Torso, (0, -3), (0.25f, -10), (0.75f, 7))
        .Rotate(Part.Head, (0, 12), (0.5f, -14))
        .Move(Part.Torso, (0, 0, -0.07f))
        .Rotate(Part.ArmF, (0, -45), (0.5f, -32))
        .Rotate(Part.Weapon, (0, -15))
        .Rotate(Part.ArmB, (0, 12), (0.5f, 30));

    /// <summary>What every attack has: its events, and the legs' step into the blow.</summary>
    static AnimationClip Attack(float seconds, float hitAt, float step) =>
        Gaits
            .StepIntoBlow(seconds, hitAt, step)
            .On(hitAt - Gaits.SwingLead, (EnemyBase troop) => troop.PlayWhooshAudio())
            .On(hitAt - Gaits.SwingLead / 2, (EnemyBase troop) => troop.ShowSwoosh())
            .On(hitAt, (EnemyBase troop) => troop.ApplyAttackDamage())
            .OnEnd((EnemyBase troop) => troop.EndAttackAnim());
}
