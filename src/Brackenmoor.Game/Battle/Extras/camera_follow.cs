namespace Brackenmoor.Game.Battle;

/// <summary>A camera that chases a target, and flinches by zooming in and out. Q tries that; Caps Lock takes a screenshot.</summary>
public sealed class camera_follow(Camera camera, Node target) : Component
{
    /// <summary>World units above the ground. It flies straight at its target, so it slows as it comes overhead.</summary>
    const float Altitude = 10;

    const string ScreenshotFile = "ss.png";

    public Node target = target;
    public float speed_max = 10;
    public float acceleration = 1;

    /// <summary>Seconds for each half of the zoom.</summary>
    public float zoomSpeed = 0.1f;

    /// <summary>World units by which the view's half height shrinks.</summary>
    public float zoomAmount = 1;

    float default_size;
    float timer;

    public float speed_current { get; private set; }

    public bool zoom_animation { get; private set; }

    public bool isZoomingIn { get; private set; }

    public void player_took_damage() => (timer, zoom_animation, isZoomingIn) = (0, true, true);

    protected override void OnStart() => (default_size, camera.Node.Position) = (camera.HalfHeight, target.Position);

    // Keys are read here, since a frame may have no physics step, or several.
    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Q))
            player_took_damage();
        if (Keyboard.WentDown(Key.CapsLock))
            SaveScreenshot();
    }

    protected override bool TakesFixedSteps => true;

    protected override void OnFixedStep()
    {
        if (zoom_animation)
            Zoom();
        if (speed_current <= speed_max - speed_current)
            speed_current += acceleration;
        var heading = Vector3.Normalize(new(target.Position - camera.Node.Position, Altitude));
        camera.Node.Position += new Vector2(heading.X, heading.Y) * speed_current * GameClock.FixedDelta;
    }

    static void SaveScreenshot()
    {
        using var picture = Renderer.Capture(Stage.Current);
        Renderer.SavePng(picture, Path.Combine(Host.Device.DataFolder, ScreenshotFile));
    }

    void Zoom()
    {
        timer += GameClock.FixedDelta;
        var share = Maths.Clamp01(timer / zoomSpeed);
        camera.HalfHeight = default_size - zoomAmount * (isZoomingIn ? share : 1 - share);
        if (timer >= zoomSpeed)
            (timer, zoom_animation, isZoomingIn) = (0, isZoomingIn, false);
    }
}
