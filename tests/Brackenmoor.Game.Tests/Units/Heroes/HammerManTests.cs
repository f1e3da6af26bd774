using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class HammerManTests
{
    [Theory]
    [InlineData("HammerManW1", 53, 1.7f)]
    [InlineData("ShieldManW2", 50, 1.4f)]
    public void AStunningBlowHoldsATroopForItsDuration(string weapon, int damage, float seconds)
    {
        using var fight = new MeleeFight([weapon], randoms: [0.18f, 0.181f, 0.181f]);
        Assert.Equal(damage, fight.NextHit());
        Assert.Equal(seconds, fight.SecondsUntil(() => fight.Troop.state != EnemyBase.State.stunned), 0.05f);
    }

    [Fact]
    public void HitsChargeAQuakeThatHurtsAndThrowsAllWithinItsRange()
    {
        using var fight = new MeleeFight(["HammerManW2"]);
        var (damage, range) = (Weapons.hammerManW2Rules.bigAttackDamage[Level], Weapons.hammerManW2Rules.bigAttackRange[Level]);
        var (near, far) = (fight.Release(1.3f, range - 0.5f), fight.Release(1.3f, -range - 0.1f));
        Charge(fight);
        fight.NextHit();
        Assert.Equal((damage, 0, 2 * damage), (Lost(near), Lost(far), fight.Tally(DamageSource.weaponSpecialHit)));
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
        marked.GetExplosionMarked(duration: 5, expDamage: bystander.hp, expForce: 0, expRange: 3, atk_id: 0);
        fight.NextHit();
        var quaked = Entries.Where(entry => (string?)entry["dt"] == "h2").Select(entry => (int)entry["e"]!);
        Assert.Equal([marked.gamePlayID, fight.Troop.gamePlayID], quaked);
    }

    // The chance rises from 0.015 at full health to 0.2; a plain hit takes 60 of the troop's 705.
    [Theory]
    [InlineData(705, 0.014f, true)]
    [InlineData(705, 0.016f, false)]
    [InlineData(141, 0.16f, true)]
    [InlineData(141, 0.17f, false)]
    [InlineData(60, 0, false)]
    public void AnExecutionIsLikelierOnAHurtTroopButNotSpentOnADyingOne(int health, float roll, bool executed)
    {
        using var fight = new MeleeFight(["HammerManW3"], [roll]);
        fight.Troop.TakeDamage(fight.Troop.hp - health, DamageType.normal, null);
        Assert.Equal(executed ? health : 60, fight.NextHit());
        Assert.Equal(executed ? health : 0, fight.Tally(DamageSource.weaponSpecialHit));
    }

    static void Charge(MeleeFight fight)
    {
        for (var hits = 0; hits < Weapons.hammerManW2Rules.bigAttackRatio[Level]; hits++)
            Assert.Equal(fight.Hero.attackDamage, fight.NextHit());
    }
}
