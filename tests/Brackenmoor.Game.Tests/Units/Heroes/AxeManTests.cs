/*
 * Checks the axe man's rage and what three of his axes do: steal life, smash after enough deaths,
 * and zap along a chain of troops. The fights run in a MeleeFight, whose static helpers give the
 * rules at the tested level and the damage a troop has lost. Charged attacks are prepared by
 * deaths or by waiting, and the next hit then spends the charge.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class AxeManTests
{
    [Fact]
    public void HeSwingsFasterTheMoreHeIsHurt()
    {
        using var fight = new MeleeFight(["AxeManW0", "ThrowingAxeManW0"]);
        var atEase = fight.Hero.attackSpeed;
        // He loses four fifths of his health, and the bonus grows with the share lost, so 0.8 of
        // the greatest bonus is expected.
        fight.Hero.TakeDamage(fight.Hero.hp * 4 / 5, DamageType.normal, null);
        var rage = Roster.axeManRules.passiveMaxAttackSpeedMult[Level];
        Assert.Equal(atEase * (1 + 0.8f * rage), fight.Hero.attackSpeed, 1e-3f);
    }

    [Fact]
    public void StolenLifeRefillsHisHealthButNeverHisShield()
    {
        using var fight = new MeleeFight(["AxeManW1", "ShieldManW0"]);
        var (hero, steal) = (fight.Hero, Weapons.axeManW1Rules.lifeSteal[Level]);
        var health = hero.hp - hero.shield;
        // The blow uses up the shield and leaves the health short by one theft and 3 more points.
        // The first hit therefore ends 3 short, the second fills the rest, and the third must not
        // spill over into the shield.
        hero.TakeDamage(hero.shield + steal + 3, DamageType.normal, null);
        foreach (var expected in (int[])[health - 3, health, health])
        {
            fight.NextHit();
            Assert.Equal((expected, expected), (hero.hp, hero.healthBarComponent.lastHealth));
        }
    }

    [Fact]
    public void AnyDeathsChargeTheSmashAndItsOwnKillCountsTowardsTheNext()
    {
        using var fight = new MeleeFight(["AxeManW2", "AssassinW0"]);
        var (axeMan, reaper) = ((AxeMan)fight.Hero, Weapons.axeManW2Rules);
        var (needed, damage) = (reaper.enemyKillNeededForBigAttack[Level], reaper.bigAttackDamage[Level]);
        // Two deaths beyond the need keep the smash ready but are not saved up, as the bar's value
        // after the smash shows.
        for (var deaths = 0; deaths < needed + 2; deaths++)
        {
            Assert.Equal(deaths >= needed, axeMan.smashBar.IsReady);
            TestGame.Fell(fight.Release(10, 0));
        }
        // This troop is released close enough to be struck and dies of the smash. Its death is the
        // single one counted towards the next charge.
        fight.NextHit(fight.Game.Fight.Release(new(1.4f, 0)));
        Assert.Equal(Sharpened(damage), (int)Entries[^1]["d"]!);
        Assert.Equal(damage, fight.Tally(DamageSource.weaponSpecialHit));
        Assert.Equal(1f / needed, axeMan.smashBar.value);
    }

    // Places are counted from the target, in longest links. At this level a chain has at most four troops.
    [Theory]
    [InlineData(new float[] { }, 1)]
    [InlineData(new[] { 0.99f, 2 }, 2)]
    [InlineData(new[] { 0.8f, -0.95f, 3 }, 3)]
    [InlineData(new[] { 0.9f, 1.8f, 2.7f, 3.6f }, 4)]
    public void TheZapChainsThroughNearTroopsUpToItsLimit(float[] others, int zapped)
    {
        using var fight = new MeleeFight(["AxeManW3"]);
        fight.Game.PlayUntil(() => ((AxeMan)fight.Hero).zapBar.IsReady);
        Assert.True(fight.Hears("zap_hum"));
        // A link may start at any troop already zapped: -0.95 is too far from 0.8 but near enough
        // to the target. At 0.99 and 2 the gap is 1.01 links, which breaks the chain, and in the
        // last case the fifth troop is in reach but over the limit.
        EnemyBase[] troops =
        [
            fight.Troop,
            .. others.Select(links => fight.Release(1.4f, links * Weapons.axeManW3Rules.zapMaxDistance[Level])),
        ];
        fight.NextHit();
        var damage = Weapons.axeManW3Rules.zapDamage[Level];
        Assert.Equal(troops.Select((_, index) => index < zapped ? damage : 0), troops.Select(Lost));
        Assert.Equal(zapped * damage, fight.Tally(DamageSource.weaponSpecialHit));
        // The zap is spent, so the next blow deals plain damage again.
        Assert.Equal(fight.Hero.attackDamage, fight.NextHit());
    }
}
