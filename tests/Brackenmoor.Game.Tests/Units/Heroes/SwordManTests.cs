/*
 * Checks the marks that the sword man's charged blows put on a troop: explosion, weakness and
 * death. Ready hands each test a fight whose mark bar is full, so the next blow on the troop
 * carries the mark.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class SwordManTests
{
    [Fact]
    public void AKillingBlowStillPutsTheExplosionMarkOnFirst()
    {
        using var fight = Ready("SwordManW1");
        var (flame, range) = (Weapons.swordManW1Rules, Weapons.swordManW1Rules.explosionRange[Level]);
        // Both are measured from the target at (1.4, 0): one is 0.1 inside the blast, the other
        // 0.1 outside.
        var (near, far) = (fight.Release(1.4f, range - 0.1f), fight.Release(1.4f, -range - 0.1f));
        // Leaves 1 health, so the marking blow also kills.
        fight.Troop.TakeDamage(fight.Troop.hp - 1, DamageType.normal, null);
        fight.NextHit();
        Assert.Equal((flame.explosionDamage[Level], 0), (Lost(near), Lost(far)));
    }

    [Fact]
    public void TheWeaknessMarkRaisesTheBlowThatPutsItOnAndWearsOff()
    {
        using var fight = Ready("SwordManW2");
        var breaker = Weapons.swordManW2Rules;
        Assert.Equal((int)((1 + breaker.takeDamageIncreasePerc[Level]) * breaker.damage[Level]), fight.NextHit());
        Assert.True(fight.Hears("mark"));
        Assert.Equal(breaker.markDuration[Level], fight.SecondsUntil(() => !fight.Troop.isWeaknessMarkOn), 0.05f);
        Assert.Equal(breaker.damage[Level], fight.NextHit());
        Assert.Single(Entries, entry => entry["w"] is not null);
    }

    [Fact]
    public void TheDeathMarkEndsInAShareOfAllBlowsSinceIncludingTheFirst()
    {
        using var fight = Ready("SwordManW3");
        fight.NextHit();
        fight.Game.PlayUntil(() => !fight.Troop.isDeathMarkOn);
        var blows = fight.Tally(DamageSource.normalHit);
        // Blows worth 100 with a share of 30% would cost 130 in all.
        Assert.Equal(blows + (int)(Weapons.swordManW3Rules.percOfTotalDamageToDeal[Level] * blows), Lost(fight.Troop));
    }

    /// <summary>
    /// Fills the bar before any troop is out to spend it on; the caller disposes of the fight.
    /// </summary>
    static MeleeFight Ready(string weapon)
    {
        var fight = new MeleeFight([weapon]);
        fight.Game.PlayUntil(() => fight.Hero is SwordMan { markBar.IsReady: true });
        return fight;
    }
}
