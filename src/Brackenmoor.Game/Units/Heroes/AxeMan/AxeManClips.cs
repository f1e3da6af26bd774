namespace Brackenmoor.Game.Units;

/// <summary>How the AxeMan chops, smashes and calls down lightning.</summary>
public static class AxeManClips
{
    /// <summary>A chop from over the shoulder, carried through to the ground.</summary>
    public static readonly AnimationClip Attack = MeleeClips
        .Blow(0.72f, hitAt: 0.36f, step: 0.2f, MeleeClips.Arc(1.4f, Color.White))
        .Chopping(raised: 0.25f, hitAt: 0.36f);

    /// <summary>Jumps, and puts his whole weight behind the axe.</summary>
    public static readonly AnimationClip Smash = MeleeClips
        .Blow(0.95f, hitAt: 0.56f, step: 0.2f, MeleeClips.Arc(1.8f, Palette.Red))
        .Hopping(takeOff: 0.2f, hitAt: 0.56f, height: 1.1f)
        .Chopping(raised: 0.44f, hitAt: 0.56f)
        .On(0, (AxeMan axeMan) => axeMan.PlaySmashStartSound())
        .On(0.42f, (AxeMan axeMan) => axeMan.CreateSmashVFX());

    /// <summary>Holds the axe to the sky until it is struck, then levels it at the troop.</summary>
    public static readonly AnimationClip Zap = MeleeClips
        .Blow(0.9f, hitAt: 0.55f, step: 0.2f, MeleeClips.Streak(1.4f, Palette.Blue))
        .Rotate(Part.Torso, (0.2f, 12), (0.45f, 15), (0.55f, -14, Ease.InQuad), (0.72f, -10))
        .Rotate(Part.Head, (0.2f, 14), (0.45f, 14), (0.55f, 4))
        .Rotate(Part.ArmF, (0.2f, 75, Ease.OutBack), (0.45f, 78), (0.55f, 25, Ease.InQuad), (0.72f, 22))
        .Rotate(Part.Weapon, (0.2f, -58), (0.28f, -50), (0.34f, -64), (0.4f, -50), (0.45f, -58), (0.72f, -55))
        .Move(Part.ArmF, (0.2f, 0.5f, 0.55f), (0.45f, 0.5f, 0.6f), (0.55f, 0.1f, 0, Ease.InQuad))
        .On(0, (AxeMan axeMan) => axeMan.PlayZapStartSound())
        .On(0.2f, (AxeMan axeMan) => SkyBolt.PlayOn(axeMan.bodySortingGroup, new(1, 3.2f)));

    static Effect SkyBolt =>
        field ??= new(
            new Flare("effects/hits/bolt.0", 0.14f) { Rotation = 90, Scale = (0.7f, 0.7f) },
            new Flare("effects/hits/bolt.1", 0.14f)
            {
                Rotation = 90,
                Scale = (0.7f, 0.7f),
                Delay = 0.1f,
            },
            new Flare("effects/hits/zap", 0.28f) { Scale = (0.4f, 0.8f) }
        );
}
