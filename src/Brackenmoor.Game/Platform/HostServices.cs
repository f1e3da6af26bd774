namespace Brackenmoor.Game.Platform;

/// <summary>Everything that the program around the game gives it.</summary>
public sealed record HostServices
{
    public required IDevice Device { get; init; }

    public GameConfig Config { get; init; } = GameConfig.Load();
}
