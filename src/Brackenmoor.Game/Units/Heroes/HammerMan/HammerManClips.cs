namespace Brackenmoor.Game.Units;

/// <summary>How the HammerMan pounds, executes and shakes the ground.</summary>
public static class HammerManClips
{
    public static readonly Color Ember = Color.Hex(0xff9a3d);
    public static readonly Color Doom = Color.Hex(0xd08cff);

    /// <summary>A slow heave, and a quick fall.</summary>
    public static readonly AnimationClip Attack = MeleeClips
        .Blow(0.9f, hitAt: 0.48f, step: 0.12f, MeleeClips.Arc(1.55f, Color.White))
        .Chopping(raised: 0.36f, hitAt: 0.48f);

    /// <summary>Rears back as far as he can, and hangs there for a moment before he lets it fall.</summary>
    public static readonly AnimationClip Smash = MeleeClips
        .Blow(1.05f, hitAt: 0.66f, step: 0.3f, MeleeClips.Arc(1.9f, Doom))
        .Chopping(raised: 0.54f, hitAt: 0.66f)
        .Rotate(Part.Figure, (0.35f, 10, Ease.OutQuad), (0.55f, 14), (0.66f, -4, Ease.InCubic))
        .Scale(Part.Weapon, (0.4f, 1.35f, 1.35f, Ease.OutBack), (0.8f, 1.25f, 1.25f))
        .On(0.05f, (HammerMan hammerMan) => hammerMan.PlaySmashStartSound())
        .On(0.65f, (HammerMan hammerMan) => hammerMan.CreateSmashVFX());

    /// <summary>Jumps high, and drives the hammer into the ground.</summary>
    public static readonly AnimationClip BigAttack = MeleeClips
        .Swing(1.1f, hitAt: 0.68f, step: 0.2f, MeleeClips.Arc(1.9f, Ember))
        .Hopping(takeOff: 0.24f, hitAt: 0.68f, height: 1.5f)
        .Chopping(raised: 0.55f, hitAt: 0.68f)
        .On(0.05f, (HammerMan hammerMan) => hammerMan.PlayBigHitStartSound())
        .On(0.67f, (HammerMan hammerMan) => hammerMan.CreateBigHitFX())
        .On(0.68f, (HammerMan hammerMan) => hammerMan.ApplyBigAttackDamage());
}
