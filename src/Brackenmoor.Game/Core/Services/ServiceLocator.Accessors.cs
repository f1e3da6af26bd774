/*
 * Forwards to this class's properties, so a service provided here is also found by the property
 * and by Has. A Get method throws InvalidOperationException while its slot holds null, and a
 * Provide method replaces whatever the slot held, without the check for an existing copy that
 * PersistentService.Install makes first.
 */
namespace Brackenmoor.Game.Core;

// Each slot again, as a pair of methods.
public static partial class ServiceLocator
{
    public static NormalAudioPlayer GetAudioPlayer() => audioPlayer;

    public static void ProvideAudioPlayer(NormalAudioPlayer service) => audioPlayer = service;

    public static PlayerDataManager GetPlayerDataManager() => playerDataManager;

    public static void ProvidePlayerDataManager(PlayerDataManager service) => playerDataManager = service;

    public static IGamePlayManager GetGamePlayManager() => gamePlayerManager;

    /// <summary>
    /// The property's declared type picks the slot, so it is the interface's: Has called with the
    /// implementing class would look in a different one.
    /// </summary>
    public static void ProvideGamePlayManager(IGamePlayManager service) => gamePlayerManager = service;

    public static PrefabManager GetPrefabManager() => prefabManager;

    public static void ProvidePrefabManager(PrefabManager service) => prefabManager = service;

    public static GeneralUIManager GetGeneralUIManager() => generalUIManager;

    public static void ProvideGeneralUIManager(GeneralUIManager service) => generalUIManager = service;

    public static NotificationManager GetNotificationManager() => notificationManager;

    public static void ProvideNotificationManager(NotificationManager service) => notificationManager = service;

    public static BorderedCamera GetBorderedCamera() => borderedCamera;

    public static void ProvideBorderedCamera(BorderedCamera service) => borderedCamera = service;

    public static IAPManager GetIAPManager() => iapManager;

    public static void ProvideIAPManager(IAPManager service) => iapManager = service;
}
