namespace Brackenmoor.Backend;

/// <summary>Where an <see cref="EmbeddedService"/> keeps its state, and what it takes for time and chance.</summary>
public sealed record EmbeddedServiceOptions
{
    /// <summary>The database file. It is created, with its folder, if it is missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The folder of the rules: one JSON file per title-data key, and the service's own numbers.</summary>
    public required string RulesFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes every roll repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Serves each request on the caller's thread, so that its task is complete when the call returns.
    /// </summary>
    public bool RunInline { get; init; }

    public string TitleId { get; init; } = PlayerProfile.DefaultTitleId;

    /// <summary>Told of everything that goes wrong inside the service. Called on any thread.</summary>
    public Action<string, Exception>? LogError { get; init; }
}
