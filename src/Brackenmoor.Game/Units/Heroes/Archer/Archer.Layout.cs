/*
 * Builds the Archer's body around one arm joint and keeps bow, string and arrow moving together.
 * The constructor hangs both arms on the joint; ShowBow, which Equip calls, then adds the bow's
 * picture and the string's three points. During an attack the clip moves the nocking point, and
 * its events call DrawArrow and later ShootArrow. Each late frame copies that point into the
 * middle of the string.
 */
namespace Brackenmoor.Game.Units;

public sealed partial class Archer
{
    /// <summary>Degrees by which she lowers the bow between shots.</summary>
    const float LoweredArms = -18;

    /// <summary>The string's middle, which the clip pulls back as if it were a second weapon.</summary>
    const Part Nocking = Part.Offhand;

    /// <summary>
    /// The arrow is nocked at 0.12, before the pull begins at 0.14, so it travels back with the
    /// string. It leaves at 0.44, the last key at full draw, and the string then snaps 0.08 past
    /// its rest and settles. These times must move together.
    /// </summary>
    static readonly AnimationClip Attack = new AnimationClip(0.7f, ClipEnd.Hold)
        .Rotate(Part.Torso, (0.15f, -3), (0.42f, 7), (0.48f, -4, Ease.OutQuad))
        .Rotate(Part.ArmF, (0.1f, 8), (0.6f, 8))
        .Move(Part.ArmF, (0.42f, 0.05f, 0), (0.48f, 0.12f, 0, Ease.OutQuad))
        .Rotate(Part.ArmB, (0.12f, 20), (0.44f, 24), (0.5f, 60, Ease.OutQuad))
        .Move(Part.ArmB, (0.14f, 0.36f, 0), (0.42f, -0.04f, 0), (0.5f, -0.12f, 0))
        .Move(
            Nocking,
            (0.14f, 0, 0),
            (0.42f, -0.42f, 0),
            (0.44f, -0.42f, 0),
            (0.47f, 0.08f, 0, Ease.Linear),
            (0.52f, -0.05f, 0),
            (0.58f, 0, 0)
        )
        .Scale(Part.Weapon, (0.14f, 1, 1), (0.42f, 1.08f, 0.9f), (0.48f, 0.95f, 1.06f))
        .Rotate(Part.Cape, (0.42f, 4), (0.52f, -14))
        .On(0.08f, (Archer archer) => archer.PlayDrawAudio())
        .On(0.12f, (Archer archer) => archer.DrawArrow())
        .On(0.42f, (Archer archer) => archer.PlayShootAudio())
        .On(0.44f, (Archer archer) => archer.ShootArrow())
        .OnEnd((Archer archer) => archer.EndAttackAnim());

    readonly Sound drawAudio = Sounds.Get("battle/bow_draw");
    readonly Sound shootAudio = Sounds.Get("battle/bow_shoot");

    /// <summary>The joint of both arms, which turns to aim.</summary>
    readonly Node arms = new Node().At(0.05f, 0.3f);

    readonly Node arrowPlaceInHand = new();
    readonly LineView bowString = new() { Color = Palette.Cream, Thickness = 0.05f };

    public Archer(int weaponIndex)
        : base(CardIds.Archer, weaponIndex)
    {
        Rig[Part.Torso].Add(arms);
        // The clip turns the arms themselves while aiming turns the joint above them, so the two
        // rotations add up instead of overwriting each other.
        Rig[Part.ArmF].SetParent(arms);
        Rig[Part.ArmB].SetParent(arms);
        arms.Rotation = LoweredArms;
        Rig.Overlay(Part.Weapon, bowString, inFront: -1);
        Rig[Part.Weapon].Add(arrowPlaceInHand);
        arrowPlaceInHand.Attach(new SortGroup { Order = bowRenderer.Order + 1 });
    }

    protected override AnimationClip attackAnimClip => Attack;

    SpriteView bowRenderer => Rig.View(Part.Weapon);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (bowString.Points is [_, _, _])
            bowString.Points[1] = arrowPlaceInHand.LocalPosition;
    }

    /// <summary>
    /// Meant to run once: it appends the points, and OnLateFrame moves the string only while there
    /// are exactly three.
    /// </summary>
    void ShowBow()
    {
        var bow = WeaponSprite("_bare");
        Figure.Hold(bow);
        var nock = bow.Point("nock").WorldPosition;
        bowString.Points.AddRange(bow.Point("stringTop").WorldPosition, nock, bow.Point("stringBottom").WorldPosition);
        anim.Bind(Nocking, arrowPlaceInHand.At(nock));
    }

    Arrow NewArrow()
    {
        var picture = WeaponSprite("_arrow");
        return longBowEnabled ? new ArrowLong(picture)
            : freezingArrowEnabled ? new ArrowFreezing(picture)
            : new Arrow(picture, Palette.Cream);
    }

    /// <summary>
    /// Shifts the arrow by half its length along its own direction, so that a fan spreads from the
    /// nock. A length of 1 at 0 degrees gives (0.5, 0).
    /// </summary>
    Arrow Nock(Arrow arrow, float degrees) =>
        arrowPlaceInHand.AddChild(arrow.Rotated(degrees).At(new Vector2(arrow.Length / 2, 0).Rotate(degrees)));
}
