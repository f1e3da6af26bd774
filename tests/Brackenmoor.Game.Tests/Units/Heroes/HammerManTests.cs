/*
 * Checks the special blows of the hammer man: the stun, which a shield man's weapon shares, the
 * quake charged by hits, and the execution. Chances are tested by setting the rolls right at or a
 * hair beside the limit taken from the rules. The quake tests first call Charge, because the hit
 * after it is the one that quakes.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class HammerManTests
{
    [Theory]
    [InlineData("HammerManW1")]
    [InlineData("ShieldManW2")]
    public void AStunningBlowHoldsATroopForItsDuration(string weapon)
    {
        using var fight = new MeleeFight([weapon]);
        var (bell, ram) = (Weapons.hammerManW1Rules, Weapons.shieldManW2Rules);
        // The shield man stuns on a roll equal to his chance. The next roll lies a hair above it,
        // so a second stun cannot prolong the time measured below.
        fight.Roll(ram.stunChance[Level], ram.stunChance[Level] + Hair, 1);
        var (damage, seconds) =
            fight.Hero is HammerMan
                ? (bell.damage[Level], bell.stunDuration[Level])
                : (ram.stunDamage[Level], ram.stunDuration[Level]);
        Assert.Equal(damage, fight.NextHit());
        Assert.Equal(seconds, fight.SecondsUntil(() => fight.Troop.state != EnemyBase.State.stunned), 0.05f);
    }

    [Fact]
    public void HitsChargeAQuakeThatHurtsAndThrowsAllWithinItsRange()
    {
        using var fight = new MeleeFight(["HammerManW2"]);
        var (damage, range) = (
            Weapons.hammerManW2Rules.bigAttackDamage[Level],
            Weapons.hammerManW2Rules.bigAttackRange[Level]
        );
        // One troop stands half a unit inside the range, the other a tenth outside it.
        var (near, far) = (fight.Release(1.3f, range - 0.5f), fight.Release(1.3f, -range - 0.1f));
        Charge(fight);
        fight.NextHit();
        // The tally is twice the damage because the troop struck and the near one are both hurt.
        Assert.Equal((damage, 0, 2 * damage), (Lost(near), Lost(far), fight.Tally(DamageSource.weaponSpecialHit)));
        // The throw shows only after the attack has been played to its end; the far troop must not
        // have moved at all.
        fight.FinishAttack();
        Assert.InRange(fight.Troop.rb.Position.X, 3, 4.5f);
        Assert.Equal(new(1.3f, -range - 0.1f), far.rb.Position);
        Assert.Equal(0, ((HammerMan)fight.Hero).bigHitBar.value);
    }

    [Fact]
    public void AQuakeThatSetsOffAnExplosionMarkHitsEachSurvivorOnceAndNoneOfTheDead()
    {
        using var fight = new MeleeFight(["HammerManW2", "SwordManW0"]);
        Charge(fight);
        var (bystander, marked) = (fight.Game.Fight.Release(new(2.5f, 1)), fight.Game.Fight.Release(new(2.5f, -1)));
        // The mark carries just enough damage to kill the bystander and no force, so the others
        // stay where they are. The bystander is dead before the quake gets to it and must not
        // appear among the quaked.
        marked.GetExplosionMarked(duration: 5, expDamage: bystander.hp, expForce: 0, expRange: 3, atk_id: 0);
        fight.NextHit();
        var quaked = Entries.Where(entry => (string?)entry["dt"] == "h2").Select(entry => (int)entry["e"]!);
        Assert.Equal([marked.gamePlayID, fight.Troop.gamePlayID], quaked);
    }

    [Theory]
    [InlineData(1, -Hair, true)]
    [InlineData(1, Hair, false)]
    [InlineData(0.2f, -Hair, true)]
    [InlineData(0.2f, Hair, false)]
    [InlineData(0.01f, -Hair, false)]
    public void AnExecutionIsLikelierOnAHurtTroopButNotSpentOnADyingOne(
        float healthLeft,
        float overChance,
        bool executed
    )
    {
        using var fight = new MeleeFight(["HammerManW3"]);
        var (doom, health) = (Weapons.hammerManW3Rules, (int)(healthLeft * fight.Troop.maxHp));
        // The chance slides from its greatest value at no health to its least at full health; with
        // 0.2 left it is a fifth of the way down. In the last case the roll would succeed, but a
        // plain blow kills the troop anyway, so nothing is tallied as special.
        fight.Roll(float.Lerp(doom.smashChanceMax[Level], doom.smashChanceMin[Level], healthLeft) + overChance);
        fight.Troop.TakeDamage(fight.Troop.hp - health, DamageType.normal, null);
        Assert.Equal(executed ? health : Math.Min(health, doom.damage[Level]), fight.NextHit());
        Assert.Equal(executed ? health : 0, fight.Tally(DamageSource.weaponSpecialHit));
    }

    /// <summary>
    /// Lands as many hits as the rules ask for and checks that they are plain ones, so a quake that
    /// came too early would fail here.
    /// </summary>
    static void Charge(MeleeFight fight)
    {
        for (var hits = 0; hits < Weapons.hammerManW2Rules.bigAttackRatio[Level]; hits++)
            Assert.Equal(fight.Hero.attackDamage, fight.NextHit());
    }
}
