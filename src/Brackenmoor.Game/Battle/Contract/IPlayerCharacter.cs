namespace Brackenmoor.Game.Battle;

/// <summary>A hero in battle.</summary>
public interface IPlayerCharacter : IDamageTaker, INodeHolder
{
    /// <summary>Raised once, before the hero is removed.</summary>
    Signal dieEvent { get; }

    IntDamageTypeEvent takeDamageEvent { get; }

    Body rb { get; }

    string cardId { get; }

    string weaponCardId { get; }

    /// <summary>Called once it stands in the scene.</summary>
    /// <param name="enemies">The battle's live list.</param>
    /// <returns>Null when the player does not own the hero or its weapon.</returns>
    IPlayerCharacter? Init(List<IEnemy> enemies);

    void TargetPos(Vector2 pos);

    void TargetEnemy(IEnemy enemy);

    void TargetStructure(IStructure structure);

    /// <summary>Drops the order, so that the hero picks its own fights.</summary>
    void TargetIdle();
}
