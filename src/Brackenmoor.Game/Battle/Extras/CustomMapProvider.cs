namespace Brackenmoor.Game.Battle;

/// <summary>Whenever it is enabled, the map becomes a square ring round a square block.</summary>
public sealed class CustomMapProvider : Component
{
    public static readonly IReadOnlyList<Vector2> Outline = [new(-10, -10), new(10, -10), new(10, 10), new(-10, 10)];
    public static readonly IReadOnlyList<Vector2> Obstacle = [new(-5, -5), new(-5, 5), new(5, 5), new(5, -5)];

    protected override bool TakesFrames => false;

    protected override void OnEnable() => NavMap.Current = new(Outline, [Obstacle], NavMap.Clearance);
}
