using System.Text.Json;
using Brackenmoor.Engine.Assets;

namespace Brackenmoor.Desktop;

/// <summary>The game's own files beside the program, which only a damaged installation lacks.</summary>
static class Installation
{
    /// <exception cref="StartException">The file is missing or can't be read.</exception>
    public static T Read<T>(string asset, Func<string, T> parse)
    {
        var path = AssetFolder.PathOf(asset);
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartException(
                $"Brackenmoor's installation is damaged: {path} is missing or can't be read. {cause.Message}",
                "Please install the game again."
            );
        }
    }
}
