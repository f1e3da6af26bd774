/*
 * Offers the player's data manager as a property and as methods, which all end in Get and Provide.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static PlayerDataManager playerDataManager
    {
        get => Get<PlayerDataManager>();
        set => Provide(value);
    }

    public static PlayerDataManager GetPlayerDataManager() => playerDataManager;

    public static void ProvidePlayerDataManager(PlayerDataManager service) => playerDataManager = service;
}
