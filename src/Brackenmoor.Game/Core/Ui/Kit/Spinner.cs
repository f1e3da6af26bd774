namespace Brackenmoor.Game.Core;

/// <summary>Turns its node steadily, on real time.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + degreesPerSecond * GameClock.RealDelta) % 360;
}
