namespace Brackenmoor.Game.Core;

/// <summary>The watch tower.</summary>
public sealed class WatchTowerCard() : StructureCard(StructureIds.WatchTower, StructureType.WatchTower)
{
    const int MostArchers = 3;

    /// <summary>By the number of archers: where each one stands, in world units from the tower's sprite.</summary>
    public IReadOnlyList<Vector2Array> enemyPositions =>
        field ??= [.. Enumerable.Range(0, MostArchers + 1).Select(PlacesFor)];

    static Vector2Array PlacesFor(int archers)
    {
        var tower = Art.Get("structures/tower/intact", 0);
        return new([.. Enumerable.Range(1, archers).Select(n => tower.Point($"archer{n}of{archers}").WorldPosition)]);
    }
}
