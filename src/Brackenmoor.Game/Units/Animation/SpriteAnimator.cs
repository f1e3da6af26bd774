namespace Brackenmoor.Game.Units;

/// <summary>Plays named lists of frames on a sprite.</summary>
public sealed class SpriteAnimator(params SpriteAnimator.Animation[] animations) : Component
{
    int starts;

    /// <summary>Its own node's sprite, unless another is given.</summary>
    public SpriteView spriteRenderer
    {
        get =>
            field ??= Node.Get<SpriteView>() ?? throw new InvalidOperationException("There is no sprite to animate.");
        init;
    }

    /// <summary>The clip that loops whenever it is enabled; empty for none.</summary>
    public string playAnimationOnStart { get; init; } = "";

    /// <summary>Set by every start, and cleared only when it is disabled.</summary>
    public bool playing { get; set; }
    public Animation? currentAnimation { get; set; }
    public int currentFrame { get; set; }
    public bool loop { get; set; }

    /// <summary>Does nothing when that clip is playing already.</summary>
    public void Play(string name, bool loop = true, int startFrame = 0)
    {
        if (GetAnimation(name) is not { } clip)
            TarvoDebug.LogWarning("could not find animation: " + name);
        else if (clip != currentAnimation)
            ForcePlay(name, loop, startFrame);
    }

    public void ForcePlay(string name, bool loop = true, int startFrame = 0)
    {
        if (GetAnimation(name) is not { } clip)
            return;
        (currentAnimation, this.loop, playing, currentFrame) = (clip, loop, true, startFrame);
        spriteRenderer.Sprite = clip.frames[startFrame];
        StopRoutines();
        Run(ShowFrames(clip, ++starts));
    }

    /// <summary>Loops a clip. Coming from one of the other clips, it keeps the frame index.</summary>
    public void SlipPlay(string name, int wantFrame, params string[] otherNames) =>
        Play(name, loop: true, otherNames.Any(IsPlaying) ? currentFrame : wantFrame);

    public bool IsPlaying(string name) => currentAnimation?.name == name;

    public Animation? GetAnimation(string name) => Array.Find(animations, clip => clip.name == name);

    public int GetFacing() => spriteRenderer.Node.Scale.X < 0 ? -1 : 1;

    public void FlipTo(float dir) => spriteRenderer.Node.Scale = new(dir < 0 ? -1 : 1, 1);

    public void FlipTo(Vector2 position) => FlipTo(position.X - Node.Position.X);

    protected override void OnEnable()
    {
        if (playAnimationOnStart != "")
            Play(playAnimationOnStart);
    }

    protected override void OnDisable()
    {
        (playing, currentAnimation) = (false, null);
        StopRoutines();
    }

    IEnumerator<Wait> ShowFrames(Animation clip, int start)
    {
        var (timer, delay) = (0f, 1f / clip.fps);
        while (loop || currentFrame < clip.frames.Length - 1)
        {
            while (timer < delay)
            {
                timer += GameClock.Delta;
                yield return Wait.NextFrame;
            }
            for (; timer >= delay; timer -= delay)
            {
                SendTriggers(clip, ++currentFrame);
                // A receiver may have started another clip.
                if (start != starts)
                    yield break;
                if (currentFrame >= clip.frames.Length)
                    currentFrame = loop ? 0 : clip.frames.Length - 1;
            }
            spriteRenderer.Sprite = clip.frames[currentFrame];
        }
        currentAnimation = null;
    }

    void SendTriggers(Animation clip, int frame)
    {
        foreach (var trigger in clip.triggers)
            if (trigger.frame == frame)
                foreach (var receiver in Node.GetAllInParents<IAnimationMessageReceiver>())
                    receiver.OnAnimationMessage(trigger.name);
    }

    /// <summary>A list of frames, shown at so many a second.</summary>
    public sealed record Animation(string name, int fps, Sprite[] frames, params AnimationTrigger[] triggers);

    /// <summary>A message that is sent as a clip advances onto a frame; so never for frame 0.</summary>
    public readonly record struct AnimationTrigger(int frame, string name);
}
