namespace Brackenmoor.Engine.Tweens;

/// <summary>Advances a stage's tweens once a frame, oldest first. One made by a tween's callback waits for the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsInRunner)
            tweens.Add(tween);
        tween.IsInRunner = true;
    }

    public void Step()
    {
        ForEach(key: null, static tween => tween.Step());
        foreach (var tween in tweens)
            tween.IsInRunner = tween.RunsByItself;
        tweens.RemoveAll(static tween => !tween.IsInRunner);
    }

    /// <summary>Without a key, takes them all.</summary>
    public void ForEach(object? key, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if ((key is null || tween.AnswersTo(key)) && tween.RunsByItself)
                    action(tween);
            }
            catch (Exception fault) when (Faults.Survive(fault))
            {
                tween.Kill();
            }
        }
    }
}
