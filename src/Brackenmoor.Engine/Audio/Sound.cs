namespace Brackenmoor.Engine.Audio;

/// <summary>A mono clip at the mixer's rate, whose samples are made once, by whoever first prepares it.</summary>
public sealed class Sound(string name, Func<float[]> render)
{
    /// <summary>The kept sample that stands for 1. Sixteen bits are all that is heard, and take half the memory of floats.</summary>
    public const float FullScale = 32_000;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), Quantise));
    int isQueued;

    public string Name { get; } = name;

    /// <summary>The samples, or null while nobody has prepared them. Never waits.</summary>
    internal short[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes a sound that is ready at once.</summary>
    public static Sound FromSamples(string name, float[] samples)
    {
        var sound = new Sound(name, () => samples);
        sound.Prepare();
        return sound;
    }

    /// <summary>Makes the samples if need be, on the calling thread: keep it off the frame.</summary>
    public ReadOnlySpan<short> Prepare() => samples.Value;

    public override string ToString() => Name;

    /// <summary>Makes the samples on a thread of the pool, once, unless they are made already.</summary>
    internal void PrepareSoon(Action<Sound> prepare)
    {
        if (!samples.IsValueCreated && Interlocked.Exchange(ref isQueued, 1) == 0)
            ThreadPool.QueueUserWorkItem(prepare, this, preferLocal: false);
    }

    static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
