namespace Brackenmoor.Game.Platform;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>A random id, made once and kept in the data folder.</summary>
    string Id { get; }

    /// <summary>An earlier start was told that the id's account is saved, so it should be found by it.</summary>
    bool ExpectsAccount { get; }

    /// <summary>The back end holds the id's account now, so every later start expects to find it.</summary>
    void AccountSaved();

    string Model { get; }

    string SystemName { get; }

    /// <summary>Where saves and logs are.</summary>
    string DataFolder { get; }

    /// <summary>Hands a web or mail address to the system. False when nothing took it.</summary>
    bool Open(Uri address);

    /// <summary>Draws the player's eye to a window that is in the background.</summary>
    void RequestAttention();

    /// <summary>Saves and closes the game.</summary>
    void Quit();
}
