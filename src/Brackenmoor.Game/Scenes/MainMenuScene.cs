namespace Brackenmoor.Game.Scenes;

/// <summary>The main menu: its frame with the four tabs, and what the progression screens hang on it.</summary>
static class MainMenuScene
{
    public static Node Build()
    {
        var menu = new MainMenuManagerV2();
        return new(menu);
    }
}
