namespace Brackenmoor.Engine.Tweens;

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing a tenth of the way too far.</summary>
    public const float UsualOvershoot = 1.70158f;

    const int EasesPerFamily = 3;

    /// <summary>How far a change has come after a share of its time. Exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float share, float overshoot = UsualOvershoot)
    {
        if (ease == Ease.Linear || share is <= 0 or >= 1)
            return Maths.Clamp01(share);
        // Each family is listed as in, out, in-out; the last two are reflections of the first.
        var kind = (ease - Ease.InSine) % EasesPerFamily;
        var family = ease - kind;
        return kind switch
        {
            0 => In(family, share, overshoot),
            1 => 1 - In(family, 1 - share, overshoot),
            _ when share < 0.5f => In(family, 2 * share, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * share, overshoot) / 2,
        };
    }

    static float In(Ease family, float t, float overshoot) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family)),
        };

    // A fall that lasts 1, then hops that last 1, 1/2 and 1/4, all under the same gravity.
    static float Bounce(float share)
    {
        var time = share * 2.75f;
        var (apex, halfSpan) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfSpan * halfSpan + (time - apex) * (time - apex);
    }
}
