using System.Collections.Concurrent;
using Brackenmoor.Engine.Audio.Synthesis;

namespace Brackenmoor.Engine.Audio;

/// <summary>The game's sounds by name, which is a recipe's or a score's path below assets/audio, without extension.</summary>
public static class Sounds
{
    const int LongPieceSamples = 30 * Mixer.SampleRate;

    static readonly ConcurrentDictionary<string, Sound> Known = [];

    /// <summary>Every sound's name, the quick recipes before the slower scores.</summary>
    public static IEnumerable<string> Names => SoundFiles.Names;

    /// <summary>Finds a sound without synthesising it, so this is cheap anywhere.</summary>
    public static Sound Get(string name) => Known.GetOrAdd(name, Find);

    /// <summary>Synthesises every sound off the frame. Only a host with an audio device needs to.</summary>
    public static Task PrepareInBackground() =>
        Task.Run(() =>
        {
            foreach (var name in Names)
                // Recording a long piece leaves tens of megabytes behind, which would lie there for minutes.
                if (Get(name).Prepare().Length > LongPieceSamples)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });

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
