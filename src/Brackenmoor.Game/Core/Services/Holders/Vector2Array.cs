namespace Brackenmoor.Game.Core;

/// <summary>A row of points, such as the places of a tower's archers.</summary>
public sealed class Vector2Array(params Vector2[] value)
{
    public readonly Vector2[] value = value;

    public int Count => value.Length;

    public Vector2 this[int index] => value[index];
}
