/*
 * Plays a mixer's sound through an SDL audio stream. TryOpen wraps the mixer in a GC handle, which
 * Open gives to SDL as the callback's argument. SDL then calls Feed for samples, and Feed finds
 * the mixer again through the handle. The Speaker owns both stream and handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Desktop.Windowing;

/// <summary>The default audio device, which pulls its samples from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Bounds the stack buffer in Feed to 4096 bytes, however much is asked for at once.
    /// </summary>
    const int SamplesPerRead = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>
    /// Starts true to match the stream, which SDL opens paused; setting the value it already has
    /// makes no call.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>It opens paused. Null where there is no audio device.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        var handle = new GCHandle<Mixer>(mixer);
        var stream = (SDL_AudioStream*)SoundLibraryComplaints.While(() => Open(GCHandle<Mixer>.ToIntPtr(handle)));
        if (stream is null)
        {
            // Without a stream no Speaker will own the handle, so it is freed here.
            handle.Dispose();
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        Sounds.PrepareInBackground();
        return new(stream, handle);
    }

    static IntPtr Open(IntPtr mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? (IntPtr)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : IntPtr.Zero;
    }

    public void Dispose()
    {
        // The stream goes first, since a callback after the handle is freed could no longer reach
        // the mixer.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesPerRead];
        try
        {
            // For 10000 bytes, 2500 samples are left, read as 1024, 1024 and 452.
            for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerRead)
            {
                var count = Math.Min(left, SamplesPerRead);
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(samples, count));
                SDL_PutAudioStreamData(stream, (IntPtr)samples, count * sizeof(float));
            }
        }
        catch (Exception fault) when (Faults.Survive(fault)) { }
    }
}
