namespace Brackenmoor.Engine.Audio;

/// <summary>One playing of a sound. The mixer reuses its voices and touches them only under its lock.</summary>
sealed class Voice(Channel channel, Sound sound)
{
    /// <summary>The most that a gain moves in one sample: cuts and mutes take 6 ms, so that they don't click.</summary>
    const float GainSlope = 1 / 256f;

    /// <summary>In samples: a sound that isn't ready this soon no longer matches what is on screen.</summary>
    const int LongestWait = Mixer.SampleRate / 5;

    float shotVolume;
    float shotPitch;
    double position;
    float gain;
    int waited;

    public Channel Channel { get; private set; } = channel;
    public Sound Sound { get; private set; } = sound;
    public bool IsOneShot { get; private set; }
    public bool IsStopped { get; private set; }
    public bool Loops => !IsOneShot && Channel.Loop;
    public float Volume => IsStopped || Channel.Mute ? 0 : Channel.Volume * shotVolume;

    /// <summary>Whether dropping the voice now would be heard as a click.</summary>
    public bool IsSounding => gain > 0;

    // A one-shot keeps the pitch that it began with, so that the next one on its channel doesn't bend it.
    float Pitch => IsOneShot ? shotPitch : Channel.Pitch;

    public void Start(Channel channel, Sound sound, float volume, bool oneShot)
    {
        (Channel, Sound, IsOneShot, IsStopped) = (channel, sound, oneShot, false);
        (shotVolume, shotPitch) = (volume, channel.Pitch);
        (position, gain, waited) = (0, 0, 0);
    }

    public void Stop() => IsStopped = true;

    /// <summary>Adds the next samples to the output, moving towards the given gain. False once the voice is over.</summary>
    public bool Mix(Span<float> output, float targetGain)
    {
        if (Sound.ReadySamples is not { Length: > 0 } samples || (targetGain == 0 && gain == 0))
            return Skip(output.Length);

        // Fading in would blunt the attack.
        if (position == 0)
            gain = targetGain;

        var (pitch, loops) = (Pitch, Loops);
        foreach (ref var sample in output)
        {
            var index = (int)position;
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0;
            gain += Math.Clamp(targetGain - gain, -GainSlope, GainSlope);
            sample +=
                gain * float.Lerp(samples[index] / Sound.FullScale, next / Sound.FullScale, (float)(position - index));

            position += pitch;
            if (position < samples.Length)
                continue;
            if (!loops)
                return false;
            position %= samples.Length;
        }
        return !IsStopped || IsSounding;
    }

    /// <summary>Lets a number of samples pass unheard. False once the voice is over.</summary>
    public bool Skip(int count)
    {
        if (IsStopped)
            return false;
        if (Sound.ReadySamples is not { } samples)
            return Loops || (waited += count) <= LongestWait;

        position += count * (double)Pitch;
        if (Loops && samples.Length > 0)
            position %= samples.Length;
        return position < samples.Length;
    }
}
