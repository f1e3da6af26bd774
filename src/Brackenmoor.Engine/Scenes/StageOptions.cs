namespace Brackenmoor.Engine.Scenes;

/// <summary>What a stage takes from its host.</summary>
public sealed record StageOptions
{
    /// <summary>The builder of each scene, by index.</summary>
    public IReadOnlyList<Func<Node>> Scenes { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>In memory, unless the host gives some that have a file.</summary>
    public StoredSettings Settings { get; init; } = new();

    /// <summary>Seeds the dice; without one, every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Collects and compacts the managed heap in the frame in which one scene takes another's place. That frame is long
    /// anyway, and the heap doesn't grow by a whole scene of garbage before the collector gets round to it.
    /// </summary>
    public bool CollectsBetweenScenes { get; init; }

    /// <summary>
    /// Called after that collection: hands back to the system what native code has freed, such as the pictures and
    /// drawing buffers of the scene that ended, where the host knows how.
    /// </summary>
    public Action? ReturnFreedNativeMemory { get; init; }
}
