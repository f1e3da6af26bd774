namespace Brackenmoor.Contract.Service;

/// <summary>Why the service can't work, as far as it knows: whether trying again may help, and whose file is at fault.</summary>
public enum Unavailability
{
    /// <summary>It may pass: another program holds a file, a connection is down.</summary>
    Passing = 0,

    /// <summary>
    /// The player's saved state can't be read: it is damaged, from a newer version, another program's, or breaks the
    /// rules. It stays as it is, and trying again meets the same.
    /// </summary>
    SaveUnreadable = 1,

    /// <summary>A file of the game's own is missing or damaged.</summary>
    InstallationDamaged = 2,

    /// <summary>The disk that holds the save is full, and stays so until the player makes room.</summary>
    DiskFull = 3,

    /// <summary>The save, or the disk that holds it, can't be written to.</summary>
    ReadOnly = 4,

    /// <summary>A folder stands where the save or one of its files belongs.</summary>
    IsFolder = 5,

    /// <summary>The player may not read the save or a file beside it: it is another user's, or its mode forbids it.</summary>
    ReadForbidden = 6,

    /// <summary>
    /// A fault in the game's own code: neither the player's files nor the installation are to blame, and trying again
    /// meets it again.
    /// </summary>
    GameFault = 7,
}
