namespace Brackenmoor.Contract.Service;

/// <summary>What a save held where a login found no account for its key.</summary>
public enum SaveFinding
{
    /// <summary>There is no save.</summary>
    NoSave = 0,

    /// <summary>The save is there, but holds no player's account.</summary>
    EmptySave = 1,

    /// <summary>The save holds the accounts of other keys.</summary>
    OtherAccounts = 2,
}
