namespace Brackenmoor.Game.Battle;

/// <summary>A tower with archers on it.</summary>
public interface IWatchTower : IStructure
{
    IWatchTower Init(int villageLevel, List<IPlayerCharacter> allAllies, DropData dropData);
}
