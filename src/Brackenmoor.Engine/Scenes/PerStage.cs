namespace Brackenmoor.Engine.Scenes;

/// <summary>Static state that starts afresh with each stage, so that nothing leaks from one run into the next.</summary>
public sealed class PerStage<T>(Func<T> initial)
{
    int run = Stage.Run;
    T value = initial();

    public T Value
    {
        get => run == Stage.Run ? value : Value = initial();
        set => (this.value, run) = (value, Stage.Run);
    }
}
