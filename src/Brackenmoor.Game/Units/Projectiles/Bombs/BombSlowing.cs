namespace Brackenmoor.Game.Units;

/// <summary>A bomb that may slow each troop that it hurts.</summary>
public sealed class BombSlowing(Sprite picture) : BombBase(picture, Blasts.Frost)
{
    (float Amount, float Duration, float Chance) slow;

    public BombSlowing Shoot(BombThrow lob, float slowAmount, float slowDuration, float slowChance)
    {
        slow = (slowAmount, slowDuration, slowChance);
        Lob(lob);
        return this;
    }

    protected override void Afflict(IEnemy troop)
    {
        if (Dice.Value <= slow.Chance)
            troop.GetSlowed(slow.Amount, slow.Duration);
    }
}
