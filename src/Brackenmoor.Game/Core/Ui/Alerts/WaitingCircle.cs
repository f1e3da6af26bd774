/*
 * Fades two backdrops and pops a turning hourglass in or out. Show and Hide first kill the tweens
 * under this object's id, so the latest call wins even halfway through a fade.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The spinning hourglass that blocks the screen while a request is out. It does not count its users.</summary>
public sealed class WaitingCircle : Component
{
    const float duration = 0.25f;
    const float SpinSeconds = 0.2f;

    readonly Image[] bgs = [Kit.Shade(alpha: 0.5f), Kit.Decoration("ui/kit/glow").Sized(420, 420)];
    readonly float[] shownAlphas;
    readonly Node sandWatch = Kit.Icon("hourglass", 150);

    public WaitingCircle()
    {
        bgs[1].Color = Palette.Cream.WithAlpha(0.6f);
        // Read once the glow has its tint and before any fade: Hide takes the live alphas to 0, so
        // Show needs these as its goals, such as 0.6 for the glow.
        shownAlphas = Array.ConvertAll(bgs, bg => bg.Alpha);
        Node.Hidden().Add(bgs[0], bgs[1], sandWatch);
    }

    public WaitingCircle Show()
    {
        Node.Active = true;
        Tween.Kill(this);
        foreach (var (bg, alpha) in bgs.Zip(shownAlphas))
            bg.TweenAlpha(from: 0, to: alpha, duration).RealTime().Id(this);
        sandWatch.PopIn(duration).Id(this);
        sandWatch.Rotation = 0;
        sandWatch.TweenRotationBy(360, SpinSeconds).Loop().Id(this);
        return this;
    }

    public WaitingCircle Hide()
    {
        Tween.Kill(this);
        foreach (var bg in bgs)
            bg.TweenAlpha(to: 0, duration).RealTime().Id(this);
        // The node stays active until the pop-out ends; a Show before then kills this tween, and
        // its callback with it.
        sandWatch.PopOut(duration).Id(this).OnComplete(() => Node.Active = false);
        return this;
    }
}
