namespace Brackenmoor.Game.Core;

/// <summary>
/// The global services, one slot to a type. Reading a slot that was never filled is an error; a slot is never emptied
/// during a run, so one that a scene filled may hold a destroyed object.
/// </summary>
public static partial class ServiceLocator
{
    public static NormalAudioPlayer audioPlayer
    {
        get => Get<NormalAudioPlayer>();
        set => Provide(value);
    }

    public static PlayerDataManager playerDataManager
    {
        get => Get<PlayerDataManager>();
        set => Provide(value);
    }

    public static IGamePlayManager gamePlayerManager
    {
        get => Get<IGamePlayManager>();
        set => Provide(value);
    }

    public static PrefabManager prefabManager
    {
        get => Get<PrefabManager>();
        set => Provide(value);
    }

    public static GeneralUIManager generalUIManager
    {
        get => Get<GeneralUIManager>();
        set => Provide(value);
    }

    public static NotificationManager notificationManager
    {
        get => Get<NotificationManager>();
        set => Provide(value);
    }

    public static BorderedCamera borderedCamera
    {
        get => Get<BorderedCamera>();
        set => Provide(value);
    }

    public static IAPManager iapManager
    {
        get => Get<IAPManager>();
        set => Provide(value);
    }

    /// <summary>Whether the slot of this type holds a service that still exists.</summary>
    public static bool Has<T>()
        where T : class, IMortal => Slot<T>.Content.Value.Exists();

    internal static void Provide<T>(T service)
        where T : class => Slot<T>.Content.Value = service;

    internal static T Get<T>()
        where T : class =>
        Slot<T>.Content.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided yet.");

    static class Slot<T>
        where T : class
    {
        public static readonly PerStage<T?> Content = new(() => null);
    }
}
