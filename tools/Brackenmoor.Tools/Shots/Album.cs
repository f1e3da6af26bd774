namespace Brackenmoor.Tools.Shots;

/// <summary>A folder that takes pictures of the running game.</summary>
/// <param name="folder">Without one, each picture is drawn small and dropped, which still proves that it can be drawn.</param>
public sealed class Album(DirectoryInfo? folder)
{
    public void Take(string name)
    {
        if (folder is null)
        {
            Renderer.Capture(Stage.Current, width: 192, height: 108).Dispose();
            return;
        }
        var file = Path.Combine(folder.FullName, name + ".png");
        Renderer.SavePng(Stage.Current, file);
        Console.WriteLine(file);
    }
}
