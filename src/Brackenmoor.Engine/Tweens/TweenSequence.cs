namespace Brackenmoor.Engine.Tweens;

/// <summary>Tweens on one timeline, which play, loop and end as one. A member that has died is left out.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float At, Tween Tween)> members = [];
    float lastAppendedAt;
    float shownShare;

    internal TweenSequence(IMortal owner)
        : base(owner, seconds: 0) => Curve = Ease.Linear;

    /// <summary>Plays it after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays it together with what was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        if (tween.LoopCount == Endless)
            throw new ArgumentException("A sequence can't hold an endless tween: loop the sequence.", nameof(tween));
        tween.JoinTo(this);
        members.Insert(members.FindLastIndex(member => member.At <= atSeconds) + 1, (atSeconds, tween));
        Duration = MathF.Max(Duration, atSeconds + (float)tween.Length);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Callback(action));

    public TweenSequence InsertCallback(float atSeconds, Action action) => Insert(atSeconds, Callback(action));

    private protected override void Show(float share) => SeekMembers(share, share * Duration);

    private protected override void ShowStart() => SeekMembers(0, double.NegativeInfinity);

    private protected override void LeaveLoop(bool wasBackwards)
    {
        if (!wasBackwards)
            Show(1);
        if (wasBackwards || !IsYoyo)
            ShowStart();
    }

    TweenSequence Callback(Action action) => new TweenSequence(Owner).OnComplete(action);

    // Going back undoes the later members first, so that of two tweens of one value the earlier has the last word.
    void SeekMembers(float share, double seconds)
    {
        var backwards = share < shownShare || seconds < 0;
        shownShare = share;
        for (var i = 0; i < members.Count; i++)
        {
            var (at, tween) = members[backwards ? members.Count - 1 - i : i];
            tween.Seek(share == 1 ? double.PositiveInfinity : seconds - at);
        }
    }
}
