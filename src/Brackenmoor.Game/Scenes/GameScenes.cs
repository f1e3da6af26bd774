namespace Brackenmoor.Game.Scenes;

/// <summary>Where the game begins: a stage with its five scenes, about to load the first.</summary>
public static class GameScenes
{
    /// <summary>In the order of <see cref="SceneTransitionManager.Scene"/>.</summary>
    static readonly Func<Node>[] Builders =
    [
        SplashScene.Build,
        MainMenuScene.Build,
        GameScene.Build,
        TutorialGamePlayScene.Build,
        EditorScene.Build,
    ];

    public static Stage Start(HostServices host, StageOptions options)
    {
        var stage = new Stage(options with { Scenes = Builders });
        Host.Services = host;
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
        return stage;
    }
}
