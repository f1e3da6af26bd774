/*
 * Registers and finds the running battle by its interface, IGamePlayManager; the two methods only
 * forward to the property.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static IGamePlayManager gamePlayerManager
    {
        get => Get<IGamePlayManager>();
        set => Provide(value);
    }

    public static IGamePlayManager GetGamePlayManager() => gamePlayerManager;

    public static void ProvideGamePlayManager(IGamePlayManager service) => gamePlayerManager = service;
}
