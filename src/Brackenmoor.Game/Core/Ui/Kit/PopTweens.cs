namespace Brackenmoor.Game.Core;

/// <summary>How panels come and go. Both run on real time, so they work in a paused battle.</summary>
public static class PopTweens
{
    public const float Seconds = 0.25f;

    public static Tween PopIn(this INodeHolder panel, float seconds = Seconds) =>
        panel.TweenScale(from: 0, to: 1, seconds).Ease(Ease.OutBack).RealTime();

    public static Tween PopOut(this INodeHolder panel, float seconds = Seconds) =>
        panel.TweenScale(to: 0, seconds).Ease(Ease.InBack).RealTime();
}
