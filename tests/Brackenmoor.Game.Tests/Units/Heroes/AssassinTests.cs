/*
 * Fights as the assassin and checks his leap and the special effects of his weapons. MeleeFight,
 * imported statically, supplies the level, the rules and the log entries, so expected damage is
 * worked out from the rules and not written as fixed numbers. NextHit plays up to a blow and gives
 * its damage, Tally sums damage by source, and Roll sets the random numbers in advance.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class AssassinTests
{
    static int JumpDamage => Roster.assassinRules.jumpDamage[Level];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HeLeapsOnlyOnATroopThatWasBeyondLeapingDistance(bool far)
    {
        using var fight = new MeleeFight(["AssassinW0"]);
        // The troop stands half a unit beyond or short of the leaping distance.
        var troop = fight.Release(Roster.assassinRules.jumpDist + (far ? 0.5f : -0.5f), 0);
        fight.Hero.TargetEnemy(troop);
        Assert.Equal(far ? Sharpened(JumpDamage) : fight.Hero.attackDamage, fight.NextHit(troop));
        // The tally holds the plain jump damage, while the troop loses the sharpened amount, so
        // the two are compared with different numbers.
        Assert.Equal(far ? JumpDamage : 0, fight.Tally(DamageSource.charSpecialHit));
        // The second blow is an ordinary one, since he now stands next to the troop.
        Assert.Equal(fight.Hero.attackDamage, fight.NextHit(troop));
        Assert.Empty(fight.Game.FindAll<AssassinJumpShadow>());
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void WhenHisTargetDiesInFlightHeLandsOnTheNearestInReachAndThenObeysAWaitingOrder(float gap, bool hits)
    {
        using var fight = new MeleeFight(["AssassinW0"]);
        var (target, other) = (fight.Release(9, 0), fight.Release(9, gap));
        fight.Hero.TargetEnemy(target);
        // The target has to die while he is in the air, and the order is given in flight too, so
        // that it must wait for the landing.
        fight.Game.PlayUntil(() => fight.Hero.state == PlayerCharacterBase.State.jumpingOnEnemy);
        TestGame.Fell(target);
        fight.Hero.TargetPos(Vector2.Zero);
        fight.Game.PlayUntil(() => fight.Hero.state == PlayerCharacterBase.State.goingToTargetPos);
        // He still comes down near x = 9, where the dead target stood. The other troop is hurt
        // from 2 units away but not from 4.
        Assert.Equal(9, fight.Hero.rb.Position.X, 0.4f);
        Assert.Equal(hits ? Sharpened(JumpDamage) : 0, Lost(other));
    }

    [Fact]
    public void TheBleedingStabComesAfterItsCooldownAndDoublesTheBlow()
    {
        using var fight = new MeleeFight(["AssassinW1"]);
        var fang = Weapons.assassinW1Rules;
        var troop = fight.Troop;
        // The stab may begin up to 0.6 seconds after the cooldown has run out, but not noticeably
        // before.
        Assert.InRange(
            fight.SecondsUntil(() => fight.Hero.anim.Clip == AssassinClips.Stab) - fang.bleedCooldown[Level],
            -0.05f,
            0.6f
        );
        Assert.Equal(2 * fang.damage[Level], fight.NextHit());
        // The bleeding takes a share of the troop's greatest health for each second it lasts, cut
        // to a whole number.
        var bleed = (int)(fang.bleedDuration[Level] * troop.maxHp * Constants.bleedHpPercentPerSec);
        // The tally holds the doubled blow and the whole bleed right after the stab, before the
        // time to bleed has been played.
        Assert.Equal(2 * fang.damage[Level] + bleed, fight.Tally(DamageSource.bleed));
        fight.Game.Play(2);
        Assert.Contains(Entries, entry => (string?)entry["dt"] == "b");
        Assert.Single(Entries, entry => entry["w"] is not null);
    }

    [Fact]
    public void TheKrisIsCriticalUpToItsChance()
    {
        using var fight = new MeleeFight(["AssassinW3"]);
        var kris = Weapons.assassinW3Rules;
        // The first number lies a hair above the chance and misses; the second equals it and still
        // counts as critical.
        fight.Roll(kris.criticalChance[Level] + Hair, kris.criticalChance[Level]);
        var critical = Sharpened(kris.damage[Level], kris.criticalDamageMult[Level]);
        Assert.Equal([kris.damage[Level], critical], [fight.NextHit(), fight.NextHit()]);
        Assert.Equal(critical, fight.Tally(DamageSource.weaponSpecialHit));
    }

    [Fact]
    public void ADodgeSendsTheWholeBlowBackAndEachBlowRollsAtItsPlaceInTheLog()
    {
        // A dodge writes two entries, so the second blow rolls the third number.
        using var fight = new MeleeFight(["AssassinW2"]);
        var chance = Weapons.assassinW2Rules.dodgeChance[Level];
        // The middle number would bring a dodge. The second blow lands only because it takes the
        // third one, as its place in the log demands.
        fight.Roll(chance, 0, chance + Hair);
        var (hero, full) = (fight.Hero, fight.Hero.hp);
        Assert.False(hero.TakeDamage(40, DamageType.critical, fight.Troop));
        Assert.Equal((full, 40, 40), (hero.hp, Lost(fight.Troop), fight.Tally(DamageSource.weaponSpecialHit)));
        var floating = fight.Game.FindAll<HealthBarJumpingText>().Select(text => text.Label).ToList();
        // The word is as large as the plain hit that it sends back.
        Assert.Equal(
            floating.Single(label => label.Text == "40").FontSize,
            floating.Single(label => label.Text == "REFLECTED").FontSize
        );
        Assert.True(hero.TakeDamage(30, DamageType.normal, fight.Troop));
        Assert.Equal((full - 30, 40), (hero.hp, Lost(fight.Troop)));
        // The dodged blow is logged with 0, then come the 40 sent back and the 30 that landed.
        Assert.Equal([0, 40, 30], Entries.Select(entry => (int)entry["d"]!));
    }

    [Fact]
    public void ADeadAssassinDodgesNothing()
    {
        // A roll of 0 would always bring a dodge, so his death alone explains why nothing is sent
        // back or logged after the killing blow.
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
        // With one point of health left, the troop dies of its own blow as soon as that is
        // reflected.
        troop.TakeDamage(troop.hp - 1, DamageType.normal, null);
        fight.Game.PlayUntil(() => !troop.Exists);
        fight.Game.Play(1);
        Assert.NotEqual("h", (string?)Entries[^1]["dt"]);
    }
}
