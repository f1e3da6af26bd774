/*
 * Gives the spear two hit areas, a small box at the tip and the base's blade for the shaft.
 * ApplyAttackDamage strikes with the tip first and then leaves those heroes out of the shaft's
 * blow, so a thrust doesn't hurt a hero twice. Chasing and aiming are inherited.
 */
namespace Brackenmoor.Game.Units;

/// <summary>A troop with a spear, a shovel or a pickaxe, whose tip hits harder than its shaft.</summary>
public sealed class EnemySpearMan : EnemyTurningAttacker
{
    const float TipLength = 0.3f;
    const float TipWidth = 0.3f;

    readonly Sound criticHitAudio = Sounds.Get("battle/spear_critical");
    /// <summary>
    /// A copy of the tip's hits, needed because the second FindHeroes call refills the list that
    /// the first returned.
    /// </summary>
    readonly List<IDamageTaker> criticalHitPlayers = [];

    public EnemySpearMan(EnemyType type, TroopRank rank = TroopRank.Plain)
        : base(type, rank) =>
        cricitAttackCollider = attackIndicator.Attach(new Trigger(Weapons, Shape.Circle(0)) { Enabled = false });

    public int criticalDamage { get; private set; }

    public Collider cricitAttackCollider { get; }

    public override void ApplyAttackDamage()
    {
        criticalHitPlayers.Clear();
        foreach (var hero in FindHeroes(cricitAttackCollider))
        {
            // The tip rings on any hero, and once more when it wounds him.
            audioSource.PlayOneShot(criticHitAudio, Pitch.UsualChange);
            // Noted before the strike and whatever its result, so a hero who refuses the critical
            // hit isn't given the normal one instead.
            criticalHitPlayers.Add(hero);
            Strike(hero, criticalDamage, DamageType.critical, criticHitAudio);
        }
        foreach (var hero in FindHeroes(attackCollider))
            if (!criticalHitPlayers.Contains(hero))
                Strike(hero, damage, DamageType.normal, hitAudio);
    }

    protected override BasicEnemyCharacterRulesBase ReadRules()
    {
        var rules = Troops.RulesOf<EnemySpearManRules>(cardID);
        (criticalDamage, armRotateSpeed) = (rules.criticalDamage, rules.armRotateSpeed);
        return rules;
    }

    protected override void FitWeapon()
    {
        base.FitWeapon();
        // Ends level with the blade: for attackRange 1.5 the centre is at 1.55, and the box runs
        // from 1.4 to 1.7.
        cricitAttackCollider.Shape = Shape.Box(
            new(TipLength, TipWidth),
            new(attackRange + Overreach - TipLength / 2, 0)
        );
    }
}
