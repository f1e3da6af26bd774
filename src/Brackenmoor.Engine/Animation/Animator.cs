namespace Brackenmoor.Engine.Animation;

/// <summary>
/// Poses a figure: by a blend of idling and running, or by the clip that was played last. It moves in the late frame,
/// on game time, and leaves alone whatever the present clips don't key.
/// </summary>
/// <param name="unit">Whom the clips' events call.</param>
/// <param name="idle">Loops in the blend, as <paramref name="run"/> does; the blend calls no events.</param>
public sealed class Animator(object unit, AnimationClip idle, AnimationClip? run = null) : Component
{
    /// <summary>From one state to the next, and from standing to running.</summary>
    public const float FadeSeconds = 0.1f;

    Skeleton skeleton = new();
    float fade = 1;
    float runWeight;
    int nextEvent;
    int playCount;
    long playedInFrame = -1;

    /// <summary>The playing clip, or null in the blend.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Seconds that the blend has run. A head start keeps a crowd from moving in step.</summary>
    public double BlendTime { get; set; }

    /// <summary>Scales all that it plays; at 0 the figure stands still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Scales the present state too, and is back at 1 whenever another is played.</summary>
    public float StateSpeed { get; set; } = 1;

    /// <summary>The blend idles at 0, and is all run from <see cref="FullRunSpeed"/> on.</summary>
    public float MovementSpeed { get; set; }

    public float FullRunSpeed { get; init; } = 1;

    float Rate => MathF.Max(0, Speed * StateSpeed);

    /// <summary>Names a node as a part, resting in its present pose. Tracks of parts that a figure lacks are skipped.</summary>
    public Animator Bind(Enum part, Node node)
    {
        skeleton.Bind(part, node);
        return this;
    }

    /// <summary>Starts a clip from its beginning, also the present one. What was playing calls no more events.</summary>
    public void Play(AnimationClip clip) => Enter(clip);

    public void PlayBlend()
    {
        if (Clip is not null)
            Enter(null);
    }

    protected internal override bool TakesOnlyLateFrames => true;

    protected internal override void OnLateFrame()
    {
        // The time of the frame in which a state was entered had passed before, as for a routine's wait.
        if (GameClock.Frame != playedInFrame)
            Advance(GameClock.Delta);
        if (IsRunning)
            ShowPose();
    }

    void Enter(AnimationClip? clip)
    {
        (Clip, ClipTime, StateSpeed) = (clip, 0, 1);
        (nextEvent, fade, playedInFrame) = (0, 0, GameClock.Frame);
        playCount++;
        skeleton.BeginFade();
    }

    void Advance(float seconds)
    {
        var fadeStep = seconds * Rate / FadeSeconds;
        fade = Maths.MoveTowards(fade, 1, fadeStep);
        runWeight = Maths.MoveTowards(runWeight, Maths.InverseLerp(0, FullRunSpeed, MovementSpeed), fadeStep);
        if (Clip is null)
            BlendTime += seconds * Rate;
        else if (seconds > 0)
            AdvanceClip(Clip, seconds);
    }

    // Goes from event to event, since each may change the speed, play something else or destroy the unit.
    void AdvanceClip(AnimationClip clip, float seconds)
    {
        for (var play = playCount; play == playCount && IsRunning && Rate > 0; )
        {
            var hasEvent = nextEvent < clip.Events.Length;
            var stop = hasEvent ? clip.Events[nextEvent].Time : clip.Length;
            var secondsToStop = (stop - ClipTime) / Rate;
            if (secondsToStop > seconds + GameClock.Tolerance)
            {
                ClipTime += seconds * Rate;
                return;
            }
            (ClipTime, seconds) = (stop, MathF.Max(0, seconds - secondsToStop));
            ShowPose();
            if (hasEvent)
                clip.Events[nextEvent++].Call(unit);
            else if (clip.End == ClipEnd.Loop)
                (ClipTime, nextEvent) = (0, 0);
            else if (clip.End == ClipEnd.ReturnToBlend)
                PlayBlend();
            else
                return;
        }
    }

    void ShowPose()
    {
        if (Clip is not null)
            skeleton.Add(Clip, ClipTime, weight: 1);
        else
        {
            AddLooping(idle, 1 - runWeight);
            AddLooping(run ?? idle, runWeight);
        }
        skeleton.Show(fade);
    }

    void AddLooping(AnimationClip clip, float weight) => skeleton.Add(clip, (float)(BlendTime % clip.Length), weight);
}
