using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brackenmoor.Engine.Scenes;

/// <summary>
/// Where the time of a stage's frames goes: to each kind of component's callbacks, and to the stage's own steps between
/// them. Only a bench keeps one, as timing each call costs a little of it.
/// </summary>
public sealed class FrameParts
{
    readonly Dictionary<(string Step, Type? Kind), long> ticks = [];

    public int Frames { get; private set; }

    /// <summary>Milliseconds a frame, the dearest first: a component's callback as its kind and callback, or a step of the stage's own.</summary>
    public List<(string Part, double Milliseconds)> PerFrame() =>
        [
            .. ticks
                .Select(entry =>
                    (
                        entry.Key.Kind is { } kind ? $"{kind.Name}.{entry.Key.Step}" : entry.Key.Step,
                        Stopwatch.GetElapsedTime(0, entry.Value).TotalMilliseconds / Math.Max(Frames, 1)
                    )
                )
                .OrderByDescending(part => part.Item2),
        ];

    internal void CountFrame() => Frames++;

    /// <param name="since">The timestamp at which the part began.</param>
    internal void Add(string step, Type? kind, long since) =>
        CollectionsMarshal.GetValueRefOrAddDefault(ticks, (step, kind), out _) += Stopwatch.GetTimestamp() - since;
}
