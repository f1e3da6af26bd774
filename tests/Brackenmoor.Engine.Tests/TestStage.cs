/*
 * Drives a Stage in fixed steps of a sixtieth of a second. Taps and drags are fed to its input
 * piece by piece with a frame after each, so the press, the moves and the release are handled in
 * separate frames.
 */
namespace Brackenmoor.Engine.Tests;

/// <summary>A stage with no window, on a hand-turned clock.</summary>
sealed class TestStage(params Func<Node>[] scenes) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public Stage Stage { get; } = new(new() { Scenes = scenes, Seed = 1 });

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Step(FrameSeconds);
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public void Pass(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>
    /// With no frames to move in, the loop in Drag is skipped, and a tap takes two frames: press
    /// and release.
    /// </summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Stage.Input.PressPointer(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
        Stage.Input.ReleasePointer(to);
        Frames();
    }

    public void Dispose() => Stage.Dispose();
}
