namespace Brackenmoor.Game.Menu;

/// <summary>A screen on which a card pops in, shines, and turns into its next level. A tap skips to the end.</summary>
/// <param name="cardShineDur">Seconds, like all its durations.</param>
/// <param name="cardSizeWhenLevelUp">The overshoot with which the card springs back to its size.</param>
public abstract class LevelUpCelebration(float cardShineDur, float cardChangeLevelDur, float cardSizeWhenLevelUp)
    : Component
{
    const float cardPopDur = 1;
    const float cardSizeWhenShining = 0.8f;
    const float waitBeforeInfoPopStart = 0.5f;
    const float BreathScale = 0.9f;
    const float BreathSeconds = 1;

    TweenSequence? s;
    long openedInFrame;

    /// <summary>0 while the celebration runs, then 1.</summary>
    int clickCount;

    public bool isClosed { get; private set; } = true;

    /// <summary>Pops in, and breathes at the end. It holds <see cref="cardPlace"/>.</summary>
    protected Node cardArea { get; } = new();

    /// <summary>The card's parent, which shrinks while it shines.</summary>
    protected Node cardPlace { get; } = new();

    public virtual void ClosePanel()
    {
        s?.Kill();
        Tween.Kill(cardPlace);
        Node.Active = false;
        isClosed = true;
    }

    /// <summary>Call it before filling the screen: it first closes a celebration that is still open.</summary>
    protected void Open()
    {
        if (!isClosed)
            ClosePanel();
        (isClosed, clickCount, openedInFrame) = (false, 0, GameClock.Frame);
        cardPlace.Scaled(1);
        Node.BringToFront();
        Node.Active = true;
    }

    /// <param name="shine">Fades in and out again.</param>
    /// <param name="showNewLevel">Redraws the card while the shine hides it.</param>
    /// <returns>The running sequence, which takes further steps.</returns>
    protected TweenSequence Celebrate(Label nameField, string name, int oldLevel, Image shine, Action showNewLevel)
    {
        ShowName(oldLevel);
        shine.Alpha = 0;
        return s = Tween
            .Sequence(this)
            .Append(cardArea.TweenScale(from: 0, to: 1, cardPopDur).Ease(Ease.OutBack))
            .Append(cardPlace.TweenScale(cardSizeWhenShining, cardShineDur))
            .Join(shine.TweenAlpha(1, cardShineDur).OnComplete(showNewLevel))
            .Append(
                cardPlace
                    .TweenScale(1, cardChangeLevelDur)
                    .Ease(Ease.OutBack, cardSizeWhenLevelUp)
                    .OnStart(() => ShowName(oldLevel + 1))
                    .OnComplete(Breathe)
            )
            .Join(shine.TweenAlpha(0, cardChangeLevelDur))
            .AppendInterval(waitBeforeInfoPopStart)
            .OnComplete(() => clickCount = 1);

        void ShowName(int level) => nameField.Text = $"{name}\n{Strings.cur["Level"]} {level + 1}";
    }

    /// <param name="skipped">This tap has cut the celebration short.</param>
    protected abstract void OnTap(bool skipped);

    protected override void OnFrame()
    {
        // The release that opened the screen is no tap on it.
        if (!Pointer.WentUp || GameClock.Frame == openedInFrame)
            return;
        var skips = clickCount == 0;
        if (skips)
            s?.Complete();
        OnTap(skips);
    }

    void Breathe() => cardArea.TweenScale(BreathScale, BreathSeconds).Ease(Ease.InOutQuad).Yoyo().Id(cardPlace);
}
