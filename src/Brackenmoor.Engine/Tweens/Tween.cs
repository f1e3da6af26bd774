namespace Brackenmoor.Engine.Tweens;

/// <summary>
/// A change over time. It plays from its creation, also on inactive nodes, takes its start value when it begins, and
/// dies silently with its owner. <see cref="TweenOptions"/> has what can be chained to it.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The number of loops of a tween that never completes.</summary>
    public const int Endless = -1;

    TweenSequence? sequence;
    bool ended;
    bool hasStartValue;
    double elapsed;
    double? shownTime;
    int shownLoop;

    private protected Tween(IMortal owner, float seconds)
    {
        Owner = owner;
        Duration = MathF.Max(0, seconds);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed; it may be paused.</summary>
    public bool IsActive => !ended && Owner.Exists && sequence?.IsActive != false;

    public bool IsPlaying => IsActive && !IsPaused;

    internal bool IsInRunner { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsOnRealTime { get; set; }
    internal float DelaySeconds { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal Ease Curve { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.UsualOvershoot;
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Active, and not in the hands of a sequence.</summary>
    internal bool RunsByItself => sequence is null && IsActive;

    /// <summary>Seconds from its creation to its completion.</summary>
    internal double Length => DelaySeconds + LoopsLength;

    private protected IMortal Owner { get; }

    double LoopsLength => LoopCount == Endless ? double.PositiveInfinity : (double)Duration * LoopCount;

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Goes back to its start value, and pauses there.</summary>
    public void Rewind()
    {
        Pause();
        elapsed = 0;
        Seek(double.NegativeInfinity);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Plays it as if it were new, also after its end, and takes a new start value. For what happens too often to make a
    /// tween each time.
    /// </summary>
    /// <param name="seconds">The new length of one loop.</param>
    public Tween Replay(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        (ended, IsPaused, hasStartValue) = (false, false, false);
        (elapsed, shownTime, shownLoop) = (0, null, 0);
        Stage.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Jumps to its end and runs its callbacks. An endless tween has no end, and plays on.</summary>
    public void Complete()
    {
        if (LoopCount != Endless)
            Seek(Length);
    }

    /// <summary>Ends it where it stands, or else after completing it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        ended = true;
    }

    internal void JoinTo(TweenSequence parent) => sequence = parent;

    internal void Step()
    {
        if (!IsPaused)
            Seek(elapsed += IsOnRealTime ? GameClock.RealDelta : GameClock.Delta);
    }

    /// <summary>Shows it as it is some seconds after its creation.</summary>
    internal void Seek(double seconds)
    {
        if (!IsActive)
            return;
        var time = seconds - DelaySeconds;
        if (time < -GameClock.Tolerance)
        {
            Withdraw();
            return;
        }
        time = time >= LoopsLength - GameClock.Tolerance ? LoopsLength : Math.Max(0, time);
        if (time == shownTime)
            return;
        var isStarting = shownTime is null;
        shownTime = time;
        if (isStarting)
            Start();
        ShowLoops(time);
        if (time != LoopsLength || !IsActive)
            return;
        ended = sequence is null;
        Completed?.Invoke();
    }

    private protected virtual void TakeStartValue() { }

    /// <summary>Shows an eased share of one loop; a back ease goes beyond 0 and 1.</summary>
    private protected abstract void Show(float share);

    private protected virtual void ShowStart() => Show(0);

    /// <summary>A loop is over and another follows, perhaps within the same frame.</summary>
    private protected virtual void LeaveLoop(bool wasBackwards) { }

    void Start()
    {
        Started?.Invoke();
        if (!hasStartValue)
            TakeStartValue();
        hasStartValue = true;
    }

    void Withdraw()
    {
        if (shownTime is null)
            return;
        (shownTime, shownLoop) = (null, 0);
        ShowStart();
    }

    void ShowLoops(double time)
    {
        var isOver = time == LoopsLength;
        var loopsDone = Duration > 0 ? time / Duration : 0;
        var loop = isOver ? LoopCount - 1 : (int)loopsDone;
        while (shownLoop < loop)
            LeaveLoop(IsBackwards(shownLoop++));
        shownLoop = loop;
        var share = isOver ? 1 : (float)(loopsDone - loop);
        if (IsActive)
            Show(Curve.At(IsBackwards(loop) ? 1 - share : share, Overshoot));
    }

    bool IsBackwards(int loop) => IsYoyo && loop % 2 == 1;
}
