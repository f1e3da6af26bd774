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
}
