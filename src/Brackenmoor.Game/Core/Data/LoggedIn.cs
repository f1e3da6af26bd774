namespace Brackenmoor.Game.Core;

/// <summary>The short way to what nearly every screen and unit reads. It is a global static using.</summary>
static class LoggedIn
{
    public static PlayerDataManager Store => ServiceLocator.playerDataManager;

    public static PlayerData Player => Store.playerData;

    public static GameRules Rules => Store.gameRules;
}
