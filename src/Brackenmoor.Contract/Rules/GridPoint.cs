using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>A whole-number point or size on a village's ground, written as [x, y].</summary>
[JsonConverter(typeof(GridPointConverter))]
public readonly record struct GridPoint(int x, int y)
{
    public static implicit operator System.Numerics.Vector2(GridPoint point) => new(point.x, point.y);
}
