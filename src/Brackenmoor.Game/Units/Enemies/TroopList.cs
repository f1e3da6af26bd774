namespace Brackenmoor.Game.Units;

/// <summary>The one way to go through the battle's troops while hurting them.</summary>
public static class TroopList
{
    /// <summary>
    /// From the last to the first, of a copy: every death shortens the battle's list, and a marked troop takes others
    /// with it. Those that die before their turn are left out.
    /// </summary>
    public static IEnumerable<IEnemy> LivingFromLast(this List<IEnemy> troops) =>
        Enumerable.Reverse(troops.ToArray()).Where(troop => troop.Exists && troop.hp > 0);
}
