namespace Brackenmoor.Game.Battle;

/// <summary>A troop or a boss.</summary>
public interface IEnemy : IDamageTaker, IGamePlayOpponent, INodeHolder
{
    string cardId { get; }

    /// <summary>Raised once, after it has dropped its loot and before it is removed.</summary>
    Signal dieEvent { get; }

    IntDamageTypeEvent takeDamageEvent { get; }

    Body rb { get; }

    CharacterAround aroundCharacter { get; }

    bool isWeaknessMarkOn { get; }

    bool isDeathMarkOn { get; }

    int maxHp { get; }

    SpriteView body { get; }

    /// <summary>Called once it stands in the scene. Both lists are the battle's live ones.</summary>
    IEnemy Init(
        List<IPlayerCharacter> allPlayers,
        DropData dropData,
        List<IEnemy> allEnemies,
        EnemyNavAgentManager enemyNavAgentManager
    );

    void OnTargeted();

    void OnDeTargeted();

    void GetStunned(float duration);

    /// <param name="player">The hero's card id.</param>
    void GetBleed(float duration, string player, int atk_id);

    void GetFrozen(float duration);

    void GetSlowed(float amount, float duration);

    void GetExplosionMarked(float duration, int expDamage, float expForce, float expRange, int atk_id);

    void GetWeaknessMarked(float duration, float takeDamageIncreasePerc, int atk_id);

    void GetDeathMarked(float duration, float damagePercentage, int atk_id);
}
