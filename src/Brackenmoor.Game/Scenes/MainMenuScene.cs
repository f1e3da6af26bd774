namespace Brackenmoor.Game.Scenes;

/// <summary>The main menu: its frame with the four tabs, and what the progression screens hang on it.</summary>
static class MainMenuScene
{
    public static Node Build()
    {
        var menu = new MainMenuManagerV2();
        AddSettings(menu);
        return new(menu);
    }

    static void AddSettings(MainMenuManagerV2 menu) =>
        menu.TopBar.Add(menu.Popups.AddChild(new SettingsPanel()).OpenButton.At(880, 4));
}
