/*
 * Hurts the shield man directly, without waiting for enemies to strike, and checks what his
 * reflecting and pushing weapons give back. Both tests use MeleeFight's troop as the attacker and
 * read its health, position and the damage tallies.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class ShieldManTests
{
    [Fact]
    public void TheMirrorReflectsAShareOfTheReducedBlowButNotATowersArrowNorTheFatalOne()
    {
        using var fight = new MeleeFight(["ShieldManW1"]);
        var (hero, full) = (fight.Hero, fight.Hero.hp);
        var tower = fight.Game.Fight.Build<WatchTower>(StructureIds.WatchTower, new(9, 0));
        tower.Init(0, [], new());
        // Both steps round down: 50 less 20% is 40, and a 25% reflection of that returns 10.
        var taken = (int)(50 * (1 - Roster.shieldManRules.passiveDamageReductionPerc[Level]));
        var reflected = (int)(taken * Weapons.shieldManW1Rules.damageReflectPercent[Level]);

        hero.TakeDamage(50, DamageType.normal, fight.Troop);
        Assert.Equal((full - taken, reflected), (hero.hp, Lost(fight.Troop)));
        hero.TakeDamage(50, DamageType.normal, tower);
        Assert.True(hero.TakeDamage(10 * full, DamageType.normal, fight.Troop));
        // Still a single share, so neither the tower's arrow nor the fatal blow added to it.
        Assert.Equal((reflected, reflected), (Lost(fight.Troop), fight.Tally(DamageSource.weaponSpecialHit)));
    }

    [Fact]
    public void EvenHarmlessBlowsChargeThePushWhichThrowsATroopBack()
    {
        using var fight = new MeleeFight(["ShieldManW3"]);
        var (bar, rules) = (((ShieldMan)fight.Hero).pushBar, Weapons.shieldManW3Rules);
        for (var blows = 0; blows < rules.takeDamageReqForPush[Level]; blows++)
        {
            Assert.False(bar.IsReady);
            // Reduced and rounded down, a blow of 1 costs no health, yet it counts.
            fight.Hero.TakeDamage(1, DamageType.normal, fight.Troop);
        }
        Assert.Equal(rules.pushDamage[Level], fight.NextHit());
        Assert.True(fight.Hears("shield_push"));
        fight.FinishAttack();
        // The push lasts two fixed steps: power 20 at 0.02 s a step would move the troop 0.8, from
        // 1.4 to 2.2.
        Assert.Equal(1.4f + 2 * GameClock.FixedDelta * rules.pushPower[Level], fight.Troop.rb.Position.X, 0.1f);
        Assert.Equal(0, bar.value);
    }
}
