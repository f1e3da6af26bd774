namespace Brackenmoor.Game.Units;

/// <summary>Shoots arrows, any of which may be critical. Her bows: plain, a fan of three, long, and freezing.</summary>
public sealed partial class Archer : PlayerCharacterRangedBase
{
    readonly List<Arrow> drawnArrows = [];

    float arrowSpeed;
    float critChance;
    float critDamageMult;

    /// <summary>Degrees to either side.</summary>
    float inaccuracy;

    float tripleArrowsAngleBetween;
    float longBowRangeForCritic;
    int longBowCriticDamage;
    float freezeChance;
    float freezeDuration;
    Vector2 currentArrowTargetDir;

    bool tripleArrowsEnabled => selectedWeaponIndex == 1;
    bool longBowEnabled => selectedWeaponIndex == 2;
    bool freezingArrowEnabled => selectedWeaponIndex == 3;

    public void PlayDrawAudio() => PlaySound(drawAudio);

    public void PlayShootAudio() => PlaySound(shootAudio);

    public override void DrawArrow()
    {
        drawnArrows.Clear();
        for (var i = 0; i < (tripleArrowsEnabled ? 3 : 1); i++)
            drawnArrows.Add(Nock(NewArrow(), FanAngle(i)));
    }

    public override void ShootArrow()
    {
        var atk_id = GamePlayVerifier.StartAttack(cardId);
        if (currentArrowAimTarget.Exists())
            currentArrowTargetDir = currentArrowAimTarget.prolectileTargetPos - arms.Position;
        var isCrit = GamePlayVerifier.GetRandomValue(atk_id) <= critChance;
        var damage = Rolled(attackDamage);

        for (var i = 0; i < drawnArrows.Count; i++)
        {
            var direction = currentArrowTargetDir.Rotate(FanAngle(i) + Dice.Range(-inaccuracy, inaccuracy));
            var shot = new Shot(damage, isCrit, arrowSpeed, attackRange, direction, this, atk_id, randomIndex: atk_id);
            drawnArrows[i]
                .damageDealtEvent.Add(dealt =>
                    Tally(dealt, isCrit ? DamageSource.criticalHit : DamageSource.normalHit)
                );
            _ = drawnArrows[i] switch
            {
                ArrowLong arrow => arrow.Shoot(shot, longBowRangeForCritic, Rolled(longBowCriticDamage)),
                ArrowFreezing arrow => arrow.Shoot(shot, freezeChance, freezeDuration),
                var arrow => arrow.Shoot(shot),
            };
        }
        drawnArrows.Clear();

        int Rolled(int plain) => isCrit ? CritDamage(plain, critDamageMult) : plain;
    }

    protected override void Equip()
    {
        critChance = HeroRules.archerRules.passiveCriticChance[cLevel];
        critDamageMult = HeroRules.archerRules.passiveCriticDamage[cLevel];
        var bow = (ArcherW0Rules)WeaponRules[weaponCardId];
        (arrowSpeed, inaccuracy) = (bow.arrowSpeed[wLevel], Constants.GetInaccuracy(bow.accuracy[wLevel]));
        if (bow is ArcherW1Rules fan)
            tripleArrowsAngleBetween = fan.angleBetweenArrows[wLevel];
        else if (bow is ArcherW2Rules longBow)
            (longBowRangeForCritic, longBowCriticDamage) = (
                longBow.rangeForCritic[wLevel],
                longBow.criticDamage[wLevel]
            );
        else if (bow is ArcherW3Rules frost)
            (freezeChance, freezeDuration) = (frost.freezeChance[wLevel], frost.freezeDuration[wLevel]);
        ShowBow();
    }

    protected override void TakeAim(IDamageTaker target) =>
        currentArrowTargetDir = target.prolectileTargetPos - arms.Position + Vector2.UnitY;

    protected override void FaceAttackTarget()
    {
        if (!currentArrowAimTarget.Exists())
            return;
        // The figure is mirrored to face left, so the arms only ever aim to its right.
        var toTarget = currentArrowAimTarget.prolectileTargetPos - arms.Position;
        arms.Rotation = (toTarget with { X = MathF.Abs(toTarget.X) }).Angle();
        base.FaceAttackTarget();
    }

    protected override void StartWalkAnim()
    {
        arms.Rotation = LoweredArms;
        base.StartWalkAnim();
    }

    float FanAngle(int arrow) => tripleArrowsEnabled ? tripleArrowsAngleBetween * (arrow - 1) : 0;
}
