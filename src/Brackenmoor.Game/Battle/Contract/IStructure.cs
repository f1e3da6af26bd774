namespace Brackenmoor.Game.Battle;

/// <summary>A building that can be destroyed. Its ruin stays in the arena.</summary>
public interface IStructure : IDamageTaker, IGamePlayOpponent, INodeHolder
{
    /// <summary>Raised once.</summary>
    Signal StructureDestroyedEvent { get; }

    /// <summary>Heroes walk to its closest point, and measure their range from there.</summary>
    Solid bodyCollider { get; }

    void OnTargeted();

    void OnDeTargeted();
}
