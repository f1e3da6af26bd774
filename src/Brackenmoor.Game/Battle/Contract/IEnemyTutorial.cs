namespace Brackenmoor.Game.Battle;

/// <summary>The training troop, which announces its blows.</summary>
public interface IEnemyTutorial : IEnemy
{
    Signal startedAttackAnimEvent { get; }
}
