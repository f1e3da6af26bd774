namespace Brackenmoor.Game.Core;

/// <summary>A value that tells its listeners whenever it is set, also to what it already was.</summary>
public sealed class ListenableValue<T>(T initial)
{
    public Signal OnChanged { get; } = new();

    public T Value
    {
        get;
        set
        {
            field = value;
            OnChanged.Raise();
        }
    } = initial;
}
