/*
 * Typed access to the notification and purchase services. The methods go through the properties,
 * and these through Get and Provide, so a service provided in one way is found in the other.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static NotificationManager notificationManager
    {
        get => Get<NotificationManager>();
        set => Provide(value);
    }

    public static IAPManager iapManager
    {
        get => Get<IAPManager>();
        set => Provide(value);
    }

    public static IAPManager GetIAPManager() => iapManager;

    public static void ProvideIAPManager(IAPManager service) => iapManager = service;

    public static NotificationManager GetNotificationManager() => notificationManager;

    public static void ProvideNotificationManager(NotificationManager service) => notificationManager = service;
}
