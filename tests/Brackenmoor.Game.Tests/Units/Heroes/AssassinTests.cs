using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class AssassinTests
{
    /// <summary>His jump damage of 54, with his own squad bonus.</summary>
    const int LandingDamage = 61;

    [Theory]
    [InlineData(9, LandingDamage, 54)]
    [InlineData(4.5f, 24, 0)]
    public void HeLeapsOnlyOnATroopThatWasBeyondLeapingDistance(float distance, int damage, int tally)
    {
        using var fight = new MeleeFight(["AssassinW0"]);
        var troop = fight.Release(distance, 0);
        fight.Hero.TargetEnemy(troop);
        Assert.Equal(damage, fight.NextHit(troop));
        Assert.Equal(tally, fight.Tally(DamageSource.charSpecialHit));
        Assert.Equal(24, fight.NextHit(troop));
        Assert.Empty(fight.Game.FindAll<AssassinJumpShadow>());
    }

    [Theory]
    [InlineData(2, LandingDamage)]
    [InlineData(4, 0)]
    public void WhenHisTargetDiesInFlightHeLandsOnTheNearestInReachAndThenObeysAWaitingOrder(float gap, int damage)
    {
        using var fight = new MeleeFight(["AssassinW0"]);
        var (target, other) = (fight.Release(9, 0), fight.Release(9, gap));
        fight.Hero.TargetEnemy(target);
        fight.Game.PlayUntil(() => fight.Hero.state == PlayerCharacterBase.State.jumpingOnEnemy);
        Kill(target);
        fight.Hero.TargetPos(Vector2.Zero);
        fight.Game.PlayUntil(() => fight.Hero.state == PlayerCharacterBase.State.goingToTargetPos);
        Assert.Equal(9, fight.Hero.rb.Position.X, 0.4f);
        Assert.Equal(damage, Lost(other));
    }

    [Fact]
    public void TheBleedingStabComesAfterItsCooldownAndDoublesTheBlow()
    {
        using var fight = new MeleeFight(["AssassinW1"]);
        var fang = Weapons.assassinW1Rules;
        var troop = fight.Troop;
        Assert.InRange(fight.SecondsUntil(() => fight.Hero.anim.Clip == AssassinClips.Stab) - fang.bleedCooldown[Level], -0.05f, 0.6f);
        Assert.Equal(2 * fang.damage[Level], fight.NextHit());
        var bleed = (int)(fang.bleedDuration[Level] * troop.maxHp * Constants.bleedHpPercentPerSec);
        Assert.Equal(2 * fang.damage[Level] + bleed, fight.Tally(DamageSource.bleed));
        fight.Game.Play(2);
        Assert.Contains(Entries, entry => (string?)entry["dt"] == "b");
        Assert.Single(Entries, entry => entry["w"] is not null);
    }

    [Fact]
    public void TheKrisIsCriticalUpToItsChance()
    {
        using var fight = new MeleeFight(["AssassinW3"], randoms: [0.221f, 0.22f]);
        Assert.Equal([27, (int)(1.14f * 27 * 1.9f)], [fight.NextHit(), fight.NextHit()]);
        Assert.Equal(58, fight.Tally(DamageSource.weaponSpecialHit));
    }

    [Fact]
    public void ADodgeSendsTheWholeBlowBackAndEachBlowRollsAtItsPlaceInTheLog()
    {
        // A dodge writes two entries, so the second blow rolls the third number.
        using var fight = new MeleeFight(["AssassinW2"], randoms: [0.15f, 0, 0.151f]);
        var (hero, full) = (fight.Hero, fight.Hero.hp);
        Assert.False(hero.TakeDamage(40, DamageType.critical, fight.Troop));
        Assert.Equal((full, 40, 40), (hero.hp, Lost(fight.Troop), fight.Tally(DamageSource.weaponSpecialHit)));
        Assert.True(hero.TakeDamage(30, DamageType.normal, fight.Troop));
        Assert.Equal((full - 30, 40), (hero.hp, Lost(fight.Troop)));
        Assert.Equal([0, 40, 30], Entries.Select(entry => (int)entry["d"]!));
    }

    [Fact]
    public void ADeadAssassinDodgesNothing()
    {
        using var fight = new MeleeFight(["AssassinW2"], randoms: [0]);
        var hero = fight.Hero;
        hero.TakeDamage(hero.hp, DamageType.normal, attacker: null);
        Assert.False(hero.TakeDamage(40, DamageType.normal, fight.Troop));
        Assert.Equal((0, 1), (Lost(fight.Troop), Entries.Count));
    }

    [Theory]
    [InlineData("AssassinW2")]
    [InlineData("ShieldManW1")]
    public void ATroopMayDieOfItsOwnReflectedBlow(string weapon)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        var troop = fight.Game.Fight.Release(new(2.2f, 0), EnemyType.spearMan, fightsBack: true);
        troop.TakeDamage(troop.hp - 1, DamageType.normal, null);
        fight.Game.PlayUntil(() => !troop.Exists);
        fight.Game.Play(1);
        Assert.NotEqual("h", (string?)Entries[^1]["dt"]);
    }
}
