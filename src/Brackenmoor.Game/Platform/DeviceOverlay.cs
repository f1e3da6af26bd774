namespace Brackenmoor.Game.Platform;

/// <summary>The canvas in front of the whole game, where the device's services show their sheets and banners.</summary>
sealed class DeviceOverlay : Component
{
    static readonly PerStage<DeviceOverlay?> instance = new(() => null);

    readonly Canvas canvas = new(CanvasOrder.Device);

    DeviceOverlay() => Node.Add(canvas);

    static DeviceOverlay Instance => instance.Value ??= Stage.Current.Scenes.Kept.AddChild(new DeviceOverlay());

    public static T Show<T>(T view)
        where T : Component => Instance.canvas.Node.AddChild(view);

    /// <summary>Answers on the next frame: no caller should come to rely on an answer inside its call.</summary>
    public static void Later(Action answer) => Instance.After(Wait.NextFrame, answer);
}
