/*
 * Keeps the slow's numbers for the landing, when BombBase.Explode calls Afflict for each living
 * troop in range.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A bomb that may slow each troop that it hurts.</summary>
public sealed class BombSlowing(Sprite picture) : BombBase(picture, Blasts.Frost)
{
    float slowAmount;
    float slowDuration;
    float slowChance;

    public BombSlowing Shoot(BombThrow lob, float slowAmount, float slowDuration, float slowChance)
    {
        (this.slowAmount, this.slowDuration, this.slowChance) = (slowAmount, slowDuration, slowChance);
        Lob(lob);
        return this;
    }

    protected override void Afflict(IEnemy troop)
    {
        // Rolled anew for each troop, so one blast can slow some and spare others.
        if (Dice.Value <= slowChance)
            troop.GetSlowed(slowAmount, slowDuration);
    }
}
