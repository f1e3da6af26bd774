namespace Brackenmoor.Game.Units;

/// <summary>A bomb that may leave a cloud of poison.</summary>
public sealed class BombPoison(Sprite picture) : BombBase(picture, Blasts.Poison)
{
    (float Duration, Vector2 Size, int DamagePerSec)? cloud;

    /// <summary>The cloud reports through this long after the bomb is gone.</summary>
    public IntEvent poisonAreaDamageDealtEvent { get; } = new();

    public BombPoison Shoot(
        BombThrow lob,
        float posionDuration,
        Vector2 poisonSize,
        int posionDamagePerSec,
        bool doPosion
    )
    {
        cloud = doPosion ? (posionDuration, poisonSize, posionDamagePerSec) : null;
        Lob(lob);
        return this;
    }

    protected override void Explode(BombThrow lob)
    {
        base.Explode(lob);
        if (cloud is var (duration, size, damagePerSec))
            Stage
                .Spawn(new PoisonArea().At(Node.Position))
                .Init(lob.allEnemies, damagePerSec, size, duration, lob.atk_id, lob.player.cardId)
                .damageDealtEvent.Add(poisonAreaDamageDealtEvent.Raise);
    }
}
