namespace Brackenmoor.Game.Online;

/// <summary>The curtain of clouds that covers the way from the menu into a raid.</summary>
public sealed partial class Clouds : PersistentService<Clouds>
{
    /// <summary>Game seconds until the curtain counts as closed.</summary>
    public float cloudShowDuration = 2;

    /// <summary>Game seconds until it counts as gone.</summary>
    public float cloudHideDuration = 2;

    Routine? leaving;

    public static Clouds instance => ServiceLocator.Get<Clouds>();

    /// <summary>Closed, or closing.</summary>
    public bool isShown { get; set; }

    /// <summary>If it is shown already, nothing happens and the action is not run.</summary>
    public void ShowClouds(Action onComplete)
    {
        if (isShown)
            return;
        leaving?.Stop();
        inputBlocker.TakesHits = Node.Active = isShown = true;
        anim.Play(Show);
        this.WaitAndDo(cloudShowDuration, onComplete);
    }

    public void HideClouds()
    {
        if (!isShown)
            return;
        inputBlocker.TakesHits = isShown = false;
        anim.Play(Hide);
        leaving = this.WaitAndDo(cloudHideDuration, () => Node.Active = false);
    }

    protected override void OnInstalled() => Node.Active = false;
}
