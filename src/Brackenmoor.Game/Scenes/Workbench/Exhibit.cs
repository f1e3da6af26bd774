namespace Brackenmoor.Game.Scenes;

/// <summary>One thing that the workbench can show.</summary>
/// <param name="Icon">A sprite of <c>ui/icons</c>.</param>
public sealed record Exhibit(string Title, string Icon, Func<Node> Build)
{
    /// <summary>Where its back button leads.</summary>
    public SceneTransitionManager.Scene Exit { get; init; } = SceneTransitionManager.Scene.Editor;
}
