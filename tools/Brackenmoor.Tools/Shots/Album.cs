using SkiaSharp;

namespace Brackenmoor.Tools.Shots;

/// <summary>A folder that takes pictures of the running game.</summary>
/// <param name="folder">Without one, each picture is drawn small and dropped, which still proves that it can be drawn.</param>
public sealed class Album(DirectoryInfo? folder)
{
    public void Take(string name)
    {
        using var picture = folder is null
            ? Renderer.Capture(Stage.Current, width: 192, height: 108)
            : Renderer.Capture(Stage.Current);
        Take(name, picture);
    }

    public void Take(string name, SKBitmap picture)
    {
        if (folder is null)
            return;
        var file = Path.Combine(folder.FullName, name + ".png");
        Renderer.SavePng(picture, file);
        Console.WriteLine(file);
    }
}
