namespace Brackenmoor.Game.Units;

public sealed partial class Enemy1Archer
{
    /// <summary>The first archer's place in the tower's drawing order.</summary>
    const int FirstOrder = 4;
    const float FigureScale = 0.8f;
    const float LoweredArms = -90;
    const float PitchChange = 0.1f;

    static readonly AnimationClip Idle = Gaits.Idle.Aimed(Part.ArmF);

    // A second long, so that it fits the cooldown when it is played at his rate of attack.
    static readonly AnimationClip Attack = new AnimationClip(1, ClipEnd.Hold)
        .Aimed(Part.ArmF)
        .Move(Part.Figure, (0.2f, 0, 0.3f, Ease.OutBack), (0.72f, 0, 0.3f))
        .Rotate(Part.Torso, (0.5f, 7), (0.6f, -8, Ease.OutQuad))
        .Rotate(Part.Head, (0.2f, -8), (0.55f, -12), (0.64f, -2))
        .Rotate(Part.ArmB, (0.15f, 90), (0.52f, 20), (0.6f, -30, Ease.OutQuad))
        .Scale(Part.Weapon, (0.15f, 1, 1), (0.53f, 1.3f, 0.88f), (0.58f, 0.85f, 1.1f), (0.7f, 1, 1))
        .On(0.12f, (Enemy1Archer archer) => archer.DrawArrow())
        .On(0.55f, (Enemy1Archer archer) => archer.ShootArrow())
        .OnEnd((Enemy1Archer archer) => archer.EndAttackAnim());

    static readonly Effect Vanish = new(new Flare("effects/blasts/poof", 0.35f), Spray.Puffs("puff", 4));

    readonly Rig rig = new("troops/archer", variant: null);
    readonly Node arrowPlaceInHand = new();
    readonly SortGroup bodySortingGroupSG = new();
    readonly SoundSource voice = new() { Volume = 0.5f };
    readonly Sound drawAudio = Sounds.Get("battle/bow_draw");
    readonly Sound shootAudio = Sounds.Get("battle/bow_shoot");
    readonly Animator anim;

    public Enemy1Archer()
    {
        foreach (var view in rig.Views)
            HitFlash.Prepare(view);
        // The bow points along the arm, so that turning the arm aims it.
        rig[Part.Weapon].Rotation = 0;
        arrowPlaceInHand.Attach(new SortGroup { Order = rig.View(Part.ArmF).Order + 1 });
        arms.Add(arrowPlaceInHand.At(0.6f, 0));
        anim = rig.Animate(this, Idle, Idle);
        arms.Rotation = LoweredArms;
        Node.Attach(bodySortingGroupSG);
        Node.Attach(voice);
        Node.Add(rig.Scaled(FigureScale));
    }

    Node arms => rig[Part.ArmF];
}
