namespace Brackenmoor.Game.Core;

/// <summary>Names the game's scenes, and switches between them.</summary>
public static class SceneTransitionManager
{
    /// <summary>The scenes, by their index on the stage.</summary>
    public enum Scene
    {
        /// <summary>Start-up and login, and the target of every restart.</summary>
        SplashScreen = 0,
        MainMenu = 1,
        Game = 2,
        TutorialGamePlay = 3,
        Editor = 4,
    }

    /// <summary>Replaces the present scene at the end of this frame, also with itself.</summary>
    public static void GoToScene(Scene scene) => Stage.Current.Scenes.Load((int)scene);
}
