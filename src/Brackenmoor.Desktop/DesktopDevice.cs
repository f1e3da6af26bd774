/*
 * Passes the game's requests on to the data folder and window that it is given, which their maker
 * must keep open while the game uses them.
 */
using System.Runtime.InteropServices;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Game.Platform;

namespace Brackenmoor.Desktop;

/// <summary>The player's computer, as the game sees it.</summary>
sealed class DesktopDevice(GameWindow window, DataFolder folder) : IDevice
{
    public string Id => folder.DeviceId;

    public bool ExpectsAccount => folder.ExpectsAccount;

    public void AccountSaved() => folder.AccountSaved();

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string SystemName => RuntimeInformation.OSDescription;

    public string DataFolder => folder.Root;

    /// <summary>
    /// The address must be absolute, as Uri throws when a relative one is asked for its scheme.
    /// </summary>
    public bool Open(Uri address)
    {
        // The desktop's handler would just as readily run a file.
        var isAddress = address.Scheme is "http" or "https" or "mailto";
        if (isAddress && SDL_OpenURL(address.AbsoluteUri))
            return true;
        // SDL's error is read only if SDL was asked; after a refused scheme, it could be left from
        // an earlier call.
        Log.Warning($"{address} can't be opened: {(isAddress ? SDL_GetError() : "it is no web or mail address")}");
        return false;
    }

    public void RequestAttention() => window.AskForAttention();

    public void Quit() => window.Close();
}
