namespace Brackenmoor.Game.Battle;

/// <summary>Something that springs into the arena and out of it.</summary>
public interface IPoppableObject
{
    void PopIn();

    /// <summary>Also removes it.</summary>
    void PopOut();
}
