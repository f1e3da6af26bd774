using System.Collections.Concurrent;
using Brackenmoor.Engine.Audio.Synthesis;

namespace Brackenmoor.Engine.Audio;

/// <summary>The game's sounds by name, which is a recipe's or a score's path below assets/audio, without extension.</summary>
public static class Sounds
{
    const int LongPieceSamples = 30 * Mixer.SampleRate;

    static readonly ConcurrentDictionary<string, Sound> Known = [];

    /// <summary>What something may play, as opposed to what is only kept at hand.</summary>
    static readonly ConcurrentDictionary<Sound, bool> Wanted = [];

    static volatile bool isPreparing;

    /// <summary>Every sound's name, the quick recipes before the slower scores.</summary>
    public static IEnumerable<string> Names => SoundFiles.Names;

    /// <summary>
    /// Finds a sound without synthesising it, so this is cheap anywhere. Once a host prepares sounds, it makes this one
    /// in the background.
    /// </summary>
    public static Sound Get(string name)
    {
        var sound = Known.GetOrAdd(name, Find);
        if (Wanted.TryAdd(sound, true) && isPreparing)
            sound.PrepareSoon(Prepare);
        return sound;
    }

    /// <summary>Finds a sound that is kept at hand but that nothing plays yet: it is made only when it is first played.</summary>
    public static Sound GetUnplayed(string name) => Known.GetOrAdd(name, Find);

    /// <summary>
    /// Synthesises off the frame every sound that the game has asked for, and from now on each one as it is asked for.
    /// Only a host with an audio device needs to.
    /// </summary>
    public static Task PrepareInBackground() =>
        Task.Run(() =>
        {
            isPreparing = true;
            foreach (var sound in Wanted.Keys)
                Prepare(sound);
        });

    /// <summary>A sound that is played before it has been made is made at once in the background.</summary>
    internal static void Played(Sound sound)
    {
        if (isPreparing)
            sound.PrepareSoon(Prepare);
    }

    /// <summary>Whether the sound has been asked for by something that may play it, and so is made ahead.</summary>
    public static bool IsWanted(string name) => Known.TryGetValue(name, out var sound) && Wanted.ContainsKey(sound);

    static void Prepare(Sound sound)
    {
        // Recording a long piece leaves tens of megabytes behind, which would lie there for minutes. A blocking collection
        // would stop every thread, the frame's too, for tens of milliseconds: this one runs beside them.
        if (sound.Prepare().Length > LongPieceSamples)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    static Sound Find(string name)
    {
        if (SoundFiles.Exists(name))
            return new Sound(name, () => Render(name));
        Faults.ReportContent($"There is no sound '{name}'.");
        return Sound.FromSamples(name, []);
    }

    static float[] Render(string name)
    {
        try
        {
            return SoundFiles.Render(name);
        }
        catch (Exception problem)
        {
            Faults.ReportContent($"The sound '{name}' is damaged. {problem.Message}");
            return [];
        }
    }
}
