/*
 * Keeps running totals that callers report as the battle goes on. Nothing here resets them, so
 * another battle needs a new instance.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Counts what happens in one battle.</summary>
public sealed class QuestManager
{
    public int totalDamageTaken;
    public int totalCriticsTaken;
    public int totalDamageDealt;
    public int totalCriticsDealt;
    public int highestCombo;
    public int coinsDisappeared;
    public LevelQuestDataClass levelQuestData = new();

    public void OnDamageTake(int damage, DamageType damageType)
    {
        totalDamageTaken += damage;
        // A critical hit counts in both figures.
        if (damageType == DamageType.critical)
            totalCriticsTaken++;
    }

    public void OnDamageDeal(int damage, DamageType damageType)
    {
        totalDamageDealt += damage;
        if (damageType == DamageType.critical)
            totalCriticsDealt++;
    }

    /// <summary>
    /// Keeps the peak: combos of 4, 7 and 2 leave 7.
    /// </summary>
    public void OnComboRefresh(int combo) => highestCombo = Math.Max(highestCombo, combo);

    public void OnCoinDisappeared() => coinsDisappeared++;
}
