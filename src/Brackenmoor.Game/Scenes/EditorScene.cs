namespace Brackenmoor.Game.Scenes;

/// <summary>The developers' workbench, with everything that the game itself never starts.</summary>
static class EditorScene
{
    static readonly Exhibit[] Exhibits =
    [
        new("Wave mode", "skull", () => new GauntletModeInitializer(TrialWaves.All)),
        new("Pop in and out", "tower", () => new PopExhibit()),
        new("Figure bench", "troops", ServiceExhibits.FigureBench),
        new("Services", "settings", ServiceExhibits.Buttons),
        new("Login by name", "profile", () => new GameLoader { AsksForUserName = true })
        {
            // It drops the present login, so leaving it takes a new one.
            Exit = SceneTransitionManager.Scene.SplashScreen,
        },
        new("Pause snapshot", "hourglass", CameraExhibits.PauseSnapshot),
        new("Cameras", "speed", CameraExhibits.Cameras),
        new("Touch stick", "play", CameraExhibits.Stick),
        new("Custom map", "flag", () => new MapExhibit()),
        new("Tile grid", "building", SceneryExhibits.Tiles),
        new("Background", "swap", SceneryExhibits.Background),
        new("Village skins", "villages", SceneryExhibits.VillageSkins),
    ];

    public static Node Build() => new Workbench(Exhibits);
}
