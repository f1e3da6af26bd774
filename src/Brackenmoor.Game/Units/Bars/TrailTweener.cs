namespace Brackenmoor.Game.Units;

/// <summary>Lets a bar's trail catch up with its fill. Each run replaces the one before.</summary>
sealed class TrailTweener(HealthBarBase bar, SpriteSlider trail)
{
    Tween? tween;
    float start;
    float end;
    bool hidesBar;

    /// <summary>Sends the trail from where it stands to a share of its bar.</summary>
    /// <param name="bars">How long it takes, counted in crossings of the whole bar.</param>
    public void Run(float to, float bars, bool thenHide = false)
    {
        (start, end, hidesBar) = (trail.value, to, thenHide);
        var seconds = bars * bar.fillTrailDuration;
        if (seconds > 0)
        {
            tween = tween?.Replay(seconds) ?? Tween.Value(bar, 0, 1, seconds, Show).OnComplete(Arrive);
            return;
        }
        tween?.Kill();
        Arrive();
    }

    void Show(float share) => trail.value = float.Lerp(start, end, share);

    void Arrive()
    {
        trail.value = end;
        if (hidesBar)
            bar.Node.Active = false;
    }
}
