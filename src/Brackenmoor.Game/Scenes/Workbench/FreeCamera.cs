/*
 * Remembers the world point under the pointer when it goes down outside the interface, and moves
 * the camera in each frame until release so that this point stays under the pointer.
 */
namespace Brackenmoor.Game.Scenes;

/// <summary>Lets the pointer drag a camera anywhere.</summary>
sealed class FreeCamera(Camera camera) : Component
{
    Vector2? grabbed;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !Pointer.IsOverInterface)
            grabbed = camera.CanvasToWorld(Pointer.Position);
        if (!Pointer.IsDown)
            grabbed = null;
        // If x = 3 was grabbed and the pointer is now over 5, the camera moves by -2, which brings
        // 3 back under it.
        if (grabbed is { } point)
            camera.Node.Position += point - camera.CanvasToWorld(Pointer.Position);
    }
}
