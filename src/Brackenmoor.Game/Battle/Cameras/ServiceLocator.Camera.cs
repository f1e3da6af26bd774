/*
 * Reaches the battle's camera through Get and Provide; BorderedCamera registers itself in
 * OnCreate, so read it after that.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static BorderedCamera borderedCamera
    {
        get => Get<BorderedCamera>();
        set => Provide(value);
    }

    public static BorderedCamera GetBorderedCamera() => borderedCamera;

    public static void ProvideBorderedCamera(BorderedCamera service) => borderedCamera = service;
}
