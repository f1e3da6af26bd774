/*
 * Keeps one HostServices per stage and passes on some of its members; Services must be set before
 * Device or Config is read, as its getter throws until then.
 */
namespace Brackenmoor.Game.Platform;

/// <summary>The running game's way to its <see cref="HostServices"/>.</summary>
public static class Host
{
    static readonly PerStage<HostServices?> services = new(() => null);

    public static IDevice Device => Services.Device;

    public static GameConfig Config => Services.Config;

    public static string Version => $"{typeof(Host).Assembly.GetName().Version?.ToString(3)}";

    internal static HostServices Services
    {
        get => services.Value ?? throw new InvalidOperationException("The game has no host.");
        set => services.Value = value;
    }
}
