namespace Brackenmoor.Game.Core;

/// <summary>The pieces of music.</summary>
public enum MusicName
{
    inGameMusic1 = 0,
    winMusic = 1,
    loseMusic = 2,
    mainMenuMusic1 = 3,
}
