namespace Brackenmoor.Game.Battle;

/// <summary>The running battle, as its units and its loot see it.</summary>
public interface IGamePlayManager
{
    Node indicatorsParent { get; }

    Node mainCanvas { get; }

    /// <summary>True from the moment that the result is being worked out.</summary>
    bool gameOver { get; }

    /// <summary>Seconds for which a dropped coin lies.</summary>
    float coinDisappearTimeout { get; }

    Signal coinDisappearedEvent { get; }

    /// <summary>Raised after each troop's death, but not the boss's.</summary>
    Signal enemyDiedEvent { get; }

    /// <summary>None when the squad has no SwordMan.</summary>
    IAimTarget? swordMan { get; }

    void DamageDealtEventOccured(string charID, string weaponID, int damage, DamageSource damageSource);

    void OnCardCollected(int rarity);

    void OnCoinCollected(int amount, bool isChestCoin);
}
