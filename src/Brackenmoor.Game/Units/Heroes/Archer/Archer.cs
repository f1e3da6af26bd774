/*
 * Turns the selected bow's rules into arrows and shots. Equip loads the numbers, TakeAim stores a
 * first direction, and the attack clip then calls DrawArrow, which fills the list of drawn arrows,
 * and ShootArrow, which empties it through Loose. The weapon index decides how many arrows are
 * drawn and of which class, and Loose picks the matching Shoot by that class.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Shoots arrows, any of which may be critical. Her bows: plain, a fan of three, long, and freezing.</summary>
public sealed partial class Archer : PlayerCharacterRangedBase
{
    const int FanArrows = 3;

    /// <summary>On the string: one, or the fan.</summary>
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
    /// <summary>
    /// Set by TakeAim and refreshed at release if the target still exists. If it is gone, the
    /// arrows fly in the direction stored earlier.
    /// </summary>
    Vector2 currentArrowTargetDir;

    bool tripleArrowsEnabled => selectedWeaponIndex == 1;
    bool longBowEnabled => selectedWeaponIndex == 2;
    bool freezingArrowEnabled => selectedWeaponIndex == 3;

    public void PlayDrawAudio() => PlaySound(drawAudio);

    public void PlayShootAudio() => PlaySound(shootAudio);

    public override void DrawArrow()
    {
        // Drops arrows left from a draw that never reached ShootArrow, which would otherwise be
        // loosed with the new ones.
        drawnArrows.Clear();
        for (var i = 0; i < (tripleArrowsEnabled ? FanArrows : 1); i++)
            drawnArrows.Add(Nock(NewArrow(), FanAngle(i)));
    }

    public override void ShootArrow()
    {
        var atk_id = GamePlayVerifier.StartAttack(cardId);
        if (currentArrowAimTarget.Exists())
            currentArrowTargetDir = currentArrowAimTarget.prolectileTargetPos - arms.Position;
        // Rolled once per attack, so a whole fan is critical or none of it is; only the inaccuracy
        // differs from arrow to arrow.
        var isCrit = GamePlayVerifier.GetRandomValue(atk_id) <= critChance;
        var damage = Rolled(attackDamage, isCrit);

        for (var i = 0; i < drawnArrows.Count; i++)
        {
            var direction = currentArrowTargetDir.Rotate(FanAngle(i) + Dice.Range(-inaccuracy, inaccuracy));
            var shot = new Shot(damage, isCrit, arrowSpeed, attackRange, direction, this, atk_id, randomIndex: atk_id);
            Loose(drawnArrows[i], shot);
        }
        drawnArrows.Clear();
    }

    protected override void Equip()
    {
        critChance = HeroRules.archerRules.passiveCriticChance[cLevel];
        critDamageMult = HeroRules.archerRules.passiveCriticDamage[cLevel];
        // Each bow's record must derive from ArcherW0Rules, or this cast throws. The switch fills
        // only the fields of the bow in hand, so the record's type has to agree with the weapon
        // index that the flags test.
        var bow = (ArcherW0Rules)WeaponRules[weaponCardId];
        (arrowSpeed, inaccuracy) = (bow.arrowSpeed[wLevel], Constants.GetInaccuracy(bow.accuracy[wLevel]));
        switch (bow)
        {
            case ArcherW1Rules fan:
                tripleArrowsAngleBetween = fan.angleBetweenArrows[wLevel];
                break;
            case ArcherW2Rules longBow:
                longBowRangeForCritic = longBow.rangeForCritic[wLevel];
                longBowCriticDamage = longBow.criticDamage[wLevel];
                break;
            case ArcherW3Rules frost:
                (freezeChance, freezeDuration) = (frost.freezeChance[wLevel], frost.freezeDuration[wLevel]);
                break;
        }
        ShowBow();
    }

    /// <summary>
    /// Aims one unit higher than the target: an offset of (3, 0) is stored as (3, 1). ShootArrow
    /// replaces it with the plain offset while the target exists.
    /// </summary>
    protected override void TakeAim(IDamageTaker target) =>
        currentArrowTargetDir = target.prolectileTargetPos - arms.Position + Vector2.UnitY;

    protected override void FaceAttackTarget()
    {
        if (!currentArrowAimTarget.Exists())
            return;
        arms.Rotation = (currentArrowAimTarget.prolectileTargetPos - arms.Position).Elevation();
        base.FaceAttackTarget();
    }

    protected override void StartWalkAnim()
    {
        // FaceAttackTarget leaves the joint at the last aim, so walking has to lower it again.
        arms.Rotation = LoweredArms;
        base.StartWalkAnim();
    }

    void Loose(Arrow drawn, Shot shot)
    {
        // Hooked up before the arrow is shot, so that no hit goes uncounted.
        TallyFrom(drawn.damageDealtEvent, shot.isCrit ? DamageSource.criticalHit : DamageSource.normalHit);
        switch (drawn)
        {
            case ArrowLong arrow:
                // The long bow's own critical damage is multiplied again if the shot itself rolled
                // a critical.
                arrow.Shoot(shot, longBowRangeForCritic, Rolled(longBowCriticDamage, shot.isCrit));
                break;
            case ArrowFreezing arrow:
                arrow.Shoot(shot, freezeChance, freezeDuration);
                break;
            default:
                drawn.Shoot(shot);
                break;
        }
    }

    int Rolled(int damage, bool isCrit) => isCrit ? CritDamage(damage, critDamageMult) : damage;

    /// <summary>
    /// Arrows 0, 1 and 2 get -1, 0 and 1 times the angle: with 12 degrees, -12, 0 and 12. The 1 is
    /// the middle index of three, so it must change along with FanArrows.
    /// </summary>
    float FanAngle(int arrow) => tripleArrowsEnabled ? tripleArrowsAngleBetween * (arrow - 1) : 0;
}
