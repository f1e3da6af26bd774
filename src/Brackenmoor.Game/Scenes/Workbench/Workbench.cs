namespace Brackenmoor.Game.Scenes;

/// <summary>Lists the exhibits, or shows one. Each gets a fresh load of the scene, so that none leaves anything behind.</summary>
public sealed partial class Workbench : Component
{
    static readonly PerStage<Exhibit?> requested = new(() => null);
    static readonly PerStage<bool> showsGizmos = new(() => false);

    readonly Exhibit? shown = requested.Value;

    protected override void OnCreate()
    {
        requested.Value = null;
        GameClock.Scale = 1;
        ServiceLocator.generalUIManager.HideWaitingCircle();
        if (shown is null)
            ServiceLocator.audioPlayer.StopMusic();
        ShowGizmos(showsGizmos.Value);
    }

    // The key also gets out from under a waiting circle, which covers the button.
    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.Escape))
            Leave();
    }

    static void Open(Exhibit exhibit)
    {
        requested.Value = exhibit;
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.Editor);
    }

    void Leave()
    {
        if (shown is not null)
            SceneTransitionManager.GoToScene(shown.Exit);
    }

    void ShowGizmos(bool show)
    {
        gizmos.Enabled = showsGizmos.Value = show;
        gizmosLabel.Text = show ? "Gizmos: on" : "Gizmos: off";
    }
}
