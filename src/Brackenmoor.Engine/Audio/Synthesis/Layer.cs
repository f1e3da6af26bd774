namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>One enveloped, filtered wave of a recipe. Times are in seconds; assets/audio/README.md explains each field.</summary>
sealed record Layer(
    Wave Wave,
    float Gain = 1,
    float At = 0,
    float Hz = 1,
    string? Notes = null,
    float? To = null,
    float Glide = 0.05f,
    float Vibrato = 0,
    float VibratoHz = 5.2f,
    float Fm = 0,
    float FmRatio = 1,
    float[]? Partials = null,
    float Attack = 0.002f,
    float Decay = 0.2f,
    float Sustain = 0,
    float? Hold = null,
    float Release = 0.05f,
    FilterKind Filter = FilterKind.None,
    float Cutoff = 1000,
    float? CutoffTo = null,
    float Sweep = 0.05f,
    float Q = 0.7f,
    float Drive = 0,
    int Repeat = 1,
    float Every = 0.05f,
    float Fade = 1,
    float Scatter = 0
)
{
    /// <summary>How long one strike sounds when it is let go after the given time.</summary>
    public float Seconds(float held) => Sustain > 0 ? held + Release : Math.Min(Attack + Decay, held + Release);

    public float LevelAt(float time, float held)
    {
        var level =
            time < Attack ? SmoothStep(time / Attack) : float.Lerp(Sustain, 1, Dsp.Decay((time - Attack) / Decay));
        return time < held ? level : level * (1 - SmoothStep((time - held) / Release));
    }

    /// <summary>The frequency as a multiple of the starting one.</summary>
    public float BendAt(float time)
    {
        var glide = To is { } to ? Approach(1, to / Hz, time / Glide) : 1;
        return Vibrato == 0 ? glide : glide * (1 + Vibrato * MathF.Sin(MathF.Tau * VibratoHz * time));
    }

    public float CutoffAt(float time) => CutoffTo is { } to ? Approach(Cutoff, to, time / Sweep) : Cutoff;

    // In octaves rather than hertz, as the ear hears it.
    static float Approach(float from, float to, float progress) => to * MathF.Pow(from / to, MathF.Exp(-progress));

    static float SmoothStep(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
