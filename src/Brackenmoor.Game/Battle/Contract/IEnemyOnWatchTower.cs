namespace Brackenmoor.Game.Battle;

/// <summary>An archer on a tower, who cannot be hurt and falls with it.</summary>
public interface IEnemyOnWatchTower
{
    Node transform { get; }

    /// <param name="order">Its place on the tower, which is also its drawing order.</param>
    IEnemyOnWatchTower Init(
        int villageLevel,
        Signal towerDieEvent,
        int order,
        List<IPlayerCharacter> allPlayers,
        IWatchTower watchTower
    );

    /// <summary>The tower took a hit: the archer flashes.</summary>
    void TakeDamage();
}
