namespace Brackenmoor.Engine.Audio;

/// <summary>Sums everything that plays into one signal. The game starts sounds; the device's thread reads.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How many voices are heard at once. Less important ones run on silently and come back.</summary>
    internal const int MaxAudibleVoices = 48;
    internal const int MaxVoices = 128;

    /// <summary>A device that hasn't read for this many seconds is taken to be gone.</summary>
    const float DeviceTimeout = 0.5f;

    readonly Lock gate = new();
    readonly Limiter limiter = new();

    // The most important first, and the newest first among equals.
    readonly List<Voice> voices = new(MaxVoices);
    readonly Stack<Voice> spareVoices = new(MaxVoices);
    float secondsSinceRead = DeviceTimeout;
    volatile float listenerVolume = 1;

    /// <summary>How many sounds have been started, heard or not: so that a caller can tell whether something made one.</summary>
    public int StartedCount { get; private set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills the buffer with the next samples, all within -1 to 1. Safe on any thread.</summary>
    public void Read(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            secondsSinceRead = 0;
            var audible = 0;
            for (var i = 0; i < voices.Count; i++)
            {
                var gain = audible < MaxAudibleVoices ? voices[i].Volume * listenerVolume : 0;
                if (gain > 0)
                    audible++;
                if (!voices[i].Mix(mono, gain))
                    Retire(i--);
            }
            limiter.Apply(mono);
        }
    }

    /// <summary>The sounds that play now, heard or not, the most important first.</summary>
    public IReadOnlyList<Sound> ListPlaying()
    {
        lock (gate)
            return [.. voices.Where(voice => !voice.IsStopped).Select(voice => voice.Sound)];
    }

    /// <summary>Called every frame with the real time passed, so that sounds also end when no device reads them.</summary>
    internal void Update(float seconds)
    {
        lock (gate)
        {
            var deviceIsGone = secondsSinceRead >= DeviceTimeout;
            secondsSinceRead += seconds;
            for (var i = voices.Count - 1; deviceIsGone && i >= 0; i--)
            {
                if (!voices[i].Skip((int)(seconds * SampleRate)))
                    Retire(i);
            }
        }
    }

    internal void Play(Channel channel, Sound sound, float volume, bool oneShot)
    {
        lock (gate)
        {
            StartedCount++;
            if (sound.ReadySamples is null)
                Sounds.Played(sound);
            if (voices.Count == MaxVoices && !MakeRoom(channel, forLoop: channel.Loop && !oneShot))
                return;

            var voice = spareVoices.TryPop(out var spare) ? spare : new Voice(channel, sound);
            voice.Start(channel, sound, volume, oneShot);
            var place = 0;
            while (place < voices.Count && voices[place].Channel.Priority < channel.Priority)
                place++;
            voices.Insert(place, voice);
        }
    }

    /// <summary>Stops a channel's clip, and its one-shots if asked.</summary>
    internal void Stop(Channel channel, bool oneShotsToo)
    {
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (voice.Channel != channel || (voice.IsOneShot && !oneShotsToo))
                    continue;
                voice.Stop();
                if (!voice.IsSounding)
                    Retire(i);
            }
        }
    }

    internal bool IsPlaying(Channel channel)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel && !voice.IsStopped)
                    return true;
            }
            return false;
        }
    }

    // Nobody would start a dropped loop again, so loops are never dropped, and always get in.
    bool MakeRoom(Channel newcomer, bool forLoop)
    {
        var last = voices.FindLastIndex(static voice => !voice.Loops);
        if (last < 0 || (!forLoop && voices[last].Channel.Priority < newcomer.Priority))
            return false;
        Retire(last);
        return true;
    }

    void Retire(int index)
    {
        spareVoices.Push(voices[index]);
        voices.RemoveAt(index);
    }
}
