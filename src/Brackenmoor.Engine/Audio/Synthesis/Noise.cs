namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>White noise from a fixed seed: a sound is the same on every run and every machine.</summary>
sealed class Noise
{
    uint state = 0x9E3779B9;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / -(float)int.MinValue;
    }

    public void Fill(Span<float> block)
    {
        foreach (ref var sample in block)
            sample = Next();
    }
}
