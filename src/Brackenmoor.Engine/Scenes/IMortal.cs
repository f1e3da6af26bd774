namespace Brackenmoor.Engine.Scenes;

/// <summary>Something that can be destroyed. Its fields stay readable afterwards.</summary>
public interface IMortal
{
    bool Exists { get; }
}
