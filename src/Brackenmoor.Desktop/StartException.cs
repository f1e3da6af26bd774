namespace Brackenmoor.Desktop;

/// <summary>This machine lacks something that the game can't start without.</summary>
/// <param name="problem">What is wrong, naming the file or folder at fault.</param>
/// <param name="advice">What the player can do about it.</param>
public sealed class StartException(string problem, string advice = "") : Exception($"{problem} {advice}".TrimEnd())
{
    public string Problem => problem;

    public string Advice => advice;

    /// <summary>Another copy of the game plays on the folder, so this one writes nothing there, not even its log.</summary>
    public bool FolderInUse { get; init; }
}
