namespace Brackenmoor.Desktop;

/// <summary>The system's own small window with a message and an OK button, which needs no window of the game's.</summary>
static class MessageBox
{
    /// <summary>Waits until the player closes it. False if it couldn't be shown.</summary>
    public static unsafe bool ShowError(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
