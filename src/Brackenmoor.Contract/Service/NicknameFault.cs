namespace Brackenmoor.Contract.Service;

/// <summary>Why a nickname is not taken.</summary>
public enum NicknameFault
{
    None,
    TooShort,
    TooLong,

    /// <summary>It would show as nothing, or as too little.</summary>
    Invisible,

    /// <summary>It has a character that the game's font lacks, such as an emoji, which would show as a gap.</summary>
    NotInFont,
}
