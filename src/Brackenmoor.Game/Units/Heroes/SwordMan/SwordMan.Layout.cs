/*
 * Gives the sword hero his look and sound: the swing clip, its two sounds and the tints for his
 * three marks. In the clip, the torso, arm and weapon all have a key at 0.3, the same moment as
 * hitAt, so moving the hit means moving those keys with it.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class SwordMan
{
    /// <summary>
    /// Each tint colours both the mark's bar and its flash.
    /// </summary>
    static readonly Color ExplosionColor = Color.Hex(0xff9a3d);
    static readonly Color WeaknessColor = Color.Hex(0xe4f542);
    static readonly Color DeathColor = Color.Hex(0xd08cff);

    /// <summary>Raises the point, steps in, and cuts through a wide arc.</summary>
    static readonly AnimationClip Attack = MeleeClips
        .Blow(0.64f, hitAt: 0.3f, step: 0.3f, MeleeClips.Arc(1.4f, Color.White))
        .Rotate(Part.Torso, (0.2f, 14), (0.3f, -12, Ease.InQuad), (0.44f, -20))
        .Rotate(Part.ArmF, (0.2f, 85, Ease.OutQuad), (0.3f, 15, Ease.InQuad), (0.4f, -35, Ease.OutQuad), (0.46f, -35))
        .Rotate(Part.Weapon, (0.2f, -50), (0.3f, -50), (0.4f, -35), (0.46f, -35))
        .Move(Part.ArmF, (0.2f, 0.5f, 0.5f), (0.3f, 0.15f, 0.1f, Ease.InQuad), (0.44f, 0.1f, 0.05f));

    protected override AnimationClip attackAnimClip => Attack;
    protected override Sound hitAudio { get; } = Sounds.Get("battle/sword_hit");
    protected override Sound missAudio { get; } = Sounds.Get("battle/swing");
}
