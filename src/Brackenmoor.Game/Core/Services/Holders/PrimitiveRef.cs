namespace Brackenmoor.Game.Core;

/// <summary>A value in a box, so that two components can share it.</summary>
public sealed class PrimitiveRef<T>(T value)
{
    public T value = value;
}
