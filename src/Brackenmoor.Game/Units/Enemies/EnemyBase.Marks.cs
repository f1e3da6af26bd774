namespace Brackenmoor.Game.Units;

// The SwordMan's three marks. Each call has a timer of its own, so the first to end clears the mark.
public abstract partial class EnemyBase
{
    /// <summary>World units that the blast's picture reaches at scale 1.</summary>
    const float DrawnBlastRange = 3;

    static readonly Color WeaknessTint = new(0, 1, 0, 0.33f);

    int markAtkID;
    int expDamage;
    float expForce;
    float expRange;
    bool isWeaknessMarked;
    float weaknessMarkDamageTakeIncreasePerc;
    bool isDeathMarked;
    int totalDamageTakenSinceDeathMark;

    public bool isExplosionMarked { get; private set; }
    public bool isWeaknessMarkOn => isWeaknessMarked;
    public bool isDeathMarkOn => isDeathMarked;

    /// <summary>If it dies while the mark is on, it blasts the troops around it.</summary>
    public void GetExplosionMarked(float duration, int expDamage, float expForce, float expRange, int atk_id)
    {
        (this.expDamage, this.expForce, this.expRange, isExplosionMarked) = (expDamage, expForce, expRange, true);
        Mark(ServiceLocator.prefabManager.explosionMarkVisual, duration, atk_id, () => isExplosionMarked = false);
    }

    /// <param name="takeDamageIncreasePerc">At 0.5, it takes half as much again.</param>
    public void GetWeaknessMarked(float duration, float takeDamageIncreasePerc, int atk_id)
    {
        weaknessMarkDamageTakeIncreasePerc = takeDamageIncreasePerc;
        SetWeakness(true);
        Mark(ServiceLocator.prefabManager.weaknessMarkVisual, duration, atk_id, () => SetWeakness(false));
    }

    /// <summary>When the mark runs out, it takes a share of all the hits that it took meanwhile.</summary>
    public void GetDeathMarked(float duration, float damagePercentage, int atk_id)
    {
        (totalDamageTakenSinceDeathMark, isDeathMarked) = (0, true);
        Mark(ServiceLocator.prefabManager.deathMarkVisual, duration, atk_id, () => EndDeathMark(damagePercentage));
    }

    void Mark(Func<MarkVisual> icon, float duration, int atk_id, Action end)
    {
        markAtkID = atk_id;
        Node.AddChild(icon().At(0, markIconHeight)).Init(duration, dieEvent);
        this.WaitAndDo(duration, end);
    }

    void SetWeakness(bool on)
    {
        isWeaknessMarked = on;
        SetStatusTint(on ? WeaknessTint : NoTint);
    }

    void EndDeathMark(float damagePercentage)
    {
        isDeathMarked = false;
        var owed = Maths.FloorToInt(damagePercentage * totalDamageTakenSinceDeathMark);
        ServiceLocator.prefabManager.deathMarkExplodeVFX.PlayAt(prolectileTargetPos);
        LogMarkDamage(this, owed, GamePlayDamageEventType.swordManW3ExplosionDmg);
        TakeDamage(owed, DamageType.bleed, attacker: null);
    }

    void Explode()
    {
        ServiceLocator.prefabManager.explosionMarkExplodeVFX.PlayAt(Node.Position, scale: expRange / DrawnBlastRange);

        foreach (var troop in allEnemies.LivingFromLast())
        {
            var away = troop.rb.Position - rb.Position;
            if (away.Length() > expRange)
                continue;
            troop.rb.AddImpulse(away.Normalized() * expForce);
            LogMarkDamage(troop, expDamage, GamePlayDamageEventType.swordManW1ExplosionDmg);
            troop.TakeDamage(expDamage, DamageType.normal, attacker: null);
        }
    }

    void LogMarkDamage(IEnemy victim, int amount, GamePlayDamageEventType type) =>
        GamePlayVerifier.AppliedCustomDamage(CardIds.SwordMan, victim, markAtkID, amount, type);
}
