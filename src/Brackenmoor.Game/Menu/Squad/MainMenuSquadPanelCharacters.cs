namespace Brackenmoor.Game.Menu;

/// <summary>Draws the squad's places together on a canvas that is taller than the one they were laid out for.</summary>
public sealed class MainMenuSquadPanelCharacters(IReadOnlyList<Node> characters) : Component
{
    const float LaidOutHeight = 1080;

    protected override bool TakesFrames => false;

    protected override void OnStart()
    {
        foreach (var place in characters)
            place.LocalPosition *= new Vector2(LaidOutHeight / MainMenuServiceLocator.mainMenuManager.canvas.Height, 1);
    }
}
