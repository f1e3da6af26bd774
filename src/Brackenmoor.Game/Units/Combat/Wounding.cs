namespace Brackenmoor.Game.Units;

/// <summary>What the weapons that hurt troops have in common.</summary>
public static class Wounding
{
    /// <summary>
    /// The one way to go through the battle's troops while hurting them: from the last to the first, of a copy. Every death
    /// shortens the battle's list, and a marked troop takes others with it. Those that die before their turn are left out.
    /// </summary>
    public static IEnumerable<IEnemy> LivingFromLast(this List<IEnemy> troops) =>
        Enumerable.Reverse(troops.ToArray()).Where(troop => troop.Exists && troop.hp > 0);

    /// <summary>The health that a troop loses by bleeding for this long.</summary>
    public static int BleedOver(this IEnemy troop, float seconds) =>
        Maths.FloorToInt(seconds * troop.maxHp * Constants.bleedHpPercentPerSec);
}
