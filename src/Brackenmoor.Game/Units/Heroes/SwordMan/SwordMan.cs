/*
 * Builds at most one mark from the weapon's rules in Equip, then spends it blow by blow. Hit asks
 * TryMark first: if the bar is ready, the mark goes on the enemy, the flash plays and the cooldown
 * restarts. The result tells PlainHit whether the weapon's special was at work.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Strikes plain blows, some of which mark a troop. His swords: plain, and a mark of explosion, weakness or death.</summary>
public sealed partial class SwordMan(int weaponIndex) : PlayerCharacterCloseCombatBase(CardIds.SwordMan, weaponIndex)
{
    /// <summary>None with the plain sword.</summary>
    SwordMark? mark;

    public AbilityBar? markBar => mark?.Bar;

    protected override void Equip()
    {
        base.Equip();
        mark = WeaponRules[weaponCardId] switch
        {
            SwordManW1Rules flame => ExplosionMark(flame),
            SwordManW2Rules breaker => WeaknessMark(breaker),
            SwordManW3Rules grave => DeathMark(grave),
            _ => null,
        };
        if (mark is null)
            return;
        ShowAbilityBar(mark.Bar);
        // The first wait runs in full; only those started by TryMark are shortened.
        mark.Bar.StartCooldown(mark.Cooldown);
    }

    protected override void Hit(IDamageTaker target)
    {
        // The mark goes on first, so that it already counts for this blow.
        var marked = target is IEnemy enemy && TryMark(enemy);
        // A target that is no IEnemy, or a blow during the cooldown, is still hit, only without
        // the special.
        PlainHit(target, isWeaponActive: marked);
    }

    bool TryMark(IEnemy enemy)
    {
        // Fails both when the sword has no mark and when its bar is not ready.
        if (mark is not { Bar.IsReady: true })
            return false;
        mark.PutOn(enemy);
        mark.Flash.PlayAt(enemy.prolectileTargetPos);
        mark.Bar.StartCooldown(Shortened(mark.Cooldown));
        return true;
    }

    /// <summary>
    /// The cooldown is read now, but the lambda reads last_atk_id only when the mark is put on, so
    /// the mark carries the id that is current at that blow.
    /// </summary>
    SwordMark ExplosionMark(SwordManW1Rules rules) =>
        new(
            rules.cooldown[wLevel],
            ExplosionColor,
            enemy =>
                enemy.GetExplosionMarked(
                    rules.markDuration[wLevel],
                    rules.explosionDamage[wLevel],
                    rules.explosionForce[wLevel],
                    rules.explosionRange[wLevel],
                    last_atk_id
                )
        );

    SwordMark WeaknessMark(SwordManW2Rules rules) =>
        new(
            rules.cooldown[wLevel],
            WeaknessColor,
            enemy =>
                enemy.GetWeaknessMarked(rules.markDuration[wLevel], rules.takeDamageIncreasePerc[wLevel], last_atk_id)
        );

    SwordMark DeathMark(SwordManW3Rules rules) =>
        new(
            rules.cooldown[wLevel],
            DeathColor,
            enemy =>
                enemy.GetDeathMarked(rules.markDuration[wLevel], rules.percOfTotalDamageToDeal[wLevel], last_atk_id)
        );
}
