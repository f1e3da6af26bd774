using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class MeleeHeroTests
{
    [Theory]
    [InlineData("AssassinW0", 24, DamageSource.normalHit, true, "dagger_hit")]
    [InlineData("AxeManW0", 41, DamageSource.normalHit, false, "axe_hit")]
    [InlineData("HammerManW0", 53, DamageSource.normalHit, true, "hammer_hit")]
    [InlineData("ShieldManW0", 27, DamageSource.weaponSpecialHit, false, "shield_hit")]
    [InlineData("SwordManW0", 36, DamageSource.normalHit, false, "sword_hit")]
    public void APlainBlowIsDealtCountedLoggedAndHeard(string weapon, int damage, DamageSource source, bool logsRoll, string sound)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        Assert.Equal(damage, fight.NextHit());
        Assert.Equal(damage, fight.Tally(source));
        var entry = Assert.Single(Entries);
        Assert.Equal((damage, fight.Troop.maxHp, logsRoll), ((int)entry["d"]!, (int)entry["eh"]!, entry["r"] is not null));
        Assert.True(fight.Hears(sound));
        var hurt = fight.Troop.hp;
        Assert.Equal(1 / fight.Hero.attackSpeed, fight.SecondsUntil(() => fight.Troop.hp < hurt), 0.05f);
    }

    [Theory]
    [InlineData("AssassinW3")]
    [InlineData("AxeManW0")]
    [InlineData("HammerManW3")]
    [InlineData("ShieldManW2")]
    public void ABlowWhoseTargetDiedHitsNobodyElse(string weapon)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        fight.Release(0, 2.5f);
        fight.SnatchTarget();
        fight.FinishAttack();
        Assert.Empty(Entries);
        Assert.Empty(fight.Game.Fight.damageDealEvents);
    }

    [Theory]
    [InlineData("AxeManW2", 3.5f, true)]
    [InlineData("AxeManW2", 3.7f, false)]
    [InlineData("AxeManW3", 3.5f, true)]
    [InlineData("AxeManW3", 3.7f, false)]
    [InlineData("ShieldManW3", 3.1f, true)]
    [InlineData("ShieldManW3", 3.3f, false)]
    public void AChargedSpecialTurnsOnATroopWithinTwiceItsRangeOrElseStaysReady(string weapon, float distance, bool hits)
    {
        using var fight = new MeleeFight([weapon]);
        var bar = fight.Game.Find<AbilityBar>();
        while (!bar.IsReady)
        {
            fight.Game.Fight.enemyDiedEvent.Raise();
            fight.Hero.TakeDamage(1, DamageType.normal, null);
            fight.Game.Play(0.5f);
        }
        var other = fight.Release(0, distance);
        fight.SnatchTarget();
        fight.FinishAttack();
        Assert.Equal((hits, !hits), (Lost(other) > 0, bar.IsReady));
    }

    [Theory]
    [InlineData("AssassinW1", 24, false)]
    [InlineData("AssassinW3", 27, false)]
    [InlineData("AxeManW3", 46, false)]
    [InlineData("HammerManW1", 84, true)]
    [InlineData("HammerManW3", 96, true)]
    [InlineData("ShieldManW2", 28, false)]
    [InlineData("SwordManW2", 38, false)]
    public void ABuildingOnlyEverTakesThePlainBlowWhichIsCriticalFromAHammer(string weapon, int damage, bool critical)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        fight.Game.Play(9);
        var tower = fight.Game.Fight.Build<WatchTower>(StructureIds.WatchTower, new(5, 0));
        tower.Init(0, [], new());
        fight.Hero.TargetStructure(tower);
        Assert.Equal(damage, fight.NextHit(tower));
        Assert.Equal(critical ? damage : 0, fight.Tally(DamageSource.criticalHit));
        Assert.All(fight.Game.FindAll<AbilityBar>(), bar => Assert.True(bar.IsReady));
    }

    [Fact]
    public void TheMeleeHeroesBonusesReachTheWholeSquadAndTheShieldIsNotMultiplied()
    {
        using var fight = new MeleeFight(["SwordManW0", "AxeManW0", "AssassinW0", "HammerManW0", "ShieldManW0"]);
        var hero = fight.Hero;
        Assert.Equal((int)(36 * 1.06f), hero.attackDamage);
        Assert.Equal(1.14f, hero.assassinCritMultiplier, 1e-5f);
        Assert.Equal((52, (int)(805 * 1.07f) + 52), (hero.shield, hero.hp));
    }

    [Theory]
    [InlineData("AssassinW0", 0, 7.5f)]
    [InlineData("AxeManW3", 7.5f, 7.5f)]
    [InlineData("HammerManW1", 0, 6.5f)]
    [InlineData("SwordManW1", 7.5f, 7.5f)]
    [InlineData("SwordManW2", 8, 8)]
    [InlineData("SwordManW3", 7.75f, 7.75f)]
    public void TheSwordManShortensEveryCooldownButOneThatRunsFromTheStart(string weapon, float first, float full)
    {
        using var fight = new MeleeFight(weapon.StartsWith(CardIds.SwordMan, StringComparison.Ordinal) ? [weapon] : [weapon, "SwordManW0"]);
        var bar = fight.Game.Find<AbilityBar>();
        Assert.Equal(first, fight.SecondsUntil(() => bar.IsReady), 0.05f);
        fight.Hero.TargetEnemy(fight.Release(8, 0));
        fight.Game.PlayUntil(() => !bar.IsReady);
        var share = 1 - Roster.swordManRules.squadBonusCooldownReductionPerc[Level];
        Assert.Equal(full * share, fight.SecondsUntil(() => bar.IsReady), 0.05f);
    }

    [Fact]
    public void AHeroWhoseWeaponIsNotOwnedIsNotSetUp()
    {
        using var fight = new MeleeFight(["SwordManW0"]);
        Assert.Null(Stage.Spawn(new SwordMan(weaponIndex: 2)).Init([]));
    }
}
