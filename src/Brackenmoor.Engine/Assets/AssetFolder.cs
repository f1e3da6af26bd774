namespace Brackenmoor.Engine.Assets;

/// <summary>The packaged assets, which lie beside the program. Paths inside use forward slashes.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Combine(Root, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    /// <summary>The files below a folder, sorted, each as a path from that folder without its extension.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Directory
            .EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
