/*
 * Builds the two cloud banks, the input blocker and the clips that ShowClouds and HideClouds play.
 * The banks rest at either side, and Sweep moves them as mirror images of each other.
 */
namespace Brackenmoor.Game.Online;

public sealed partial class Clouds
{
    /// <summary>From the middle of the screen to where a bank is out of sight, and at rest.</summary>
    const float Travel = 1220;
    const float SweepSeconds = 1.1f;

    static readonly AnimationClip Show = Sweep(from: 0, to: Travel, Ease.OutCubic);
    static readonly AnimationClip Hide = Sweep(from: Travel, to: 0, Ease.InOutSine);

    readonly HitArea inputBlocker = new HitArea().Fill();
    readonly Animator anim;

    public Clouds()
    {
        var left = Kit.Standing("menu/clouds/left").At(-Travel, 0);
        var right = Kit.Standing("menu/clouds/right").At(Travel, 0);
        Node.Add(new Canvas(CanvasOrder.Curtain, inputBlocker, left, right));
        anim = Node.Attach(new Animator(this, idle: new(seconds: 1)).Bind(Bank.Left, left).Bind(Bank.Right, right));
    }

    enum Bank
    {
        Left,
        Right,
    }

    /// <summary>
    /// Positions count from where a bank rests: in Show the left one, placed at -1220, moves by 0
    /// to 1220 and so ends in the middle.
    /// </summary>
    static AnimationClip Sweep(float from, float to, Ease ease) =>
        new AnimationClip(SweepSeconds, ClipEnd.Hold)
            .Move(Bank.Left, (0, from, 0), (SweepSeconds, to, 0, ease))
            .Move(Bank.Right, (0, -from, 0), (SweepSeconds, -to, 0, ease));
}
