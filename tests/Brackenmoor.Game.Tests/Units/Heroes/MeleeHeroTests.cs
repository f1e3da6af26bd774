/*
 * Stages fights of the five melee heroes and compares blows, specials, cooldowns and squad bonuses
 * with the rule tables the game itself reads. Apart from the closing raid, each test builds a
 * MeleeFight, plays the clock on to an event, then reads health, tallies, ability bars or logged
 * entries. The static import supplies Level, Weapons, Roster, Entries and Lost. Expected values
 * are looked up at Level, the level of the squad's cards. The usual troop appears only when Troop
 * is first used, directly or through NextHit or SnatchTarget, so anything that must happen without
 * an enemy comes before that.
 */
using static Brackenmoor.Game.Tests.Units.Heroes.MeleeFight;

namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class MeleeHeroTests
{
    [Theory]
    [InlineData("AssassinW0", DamageSource.normalHit, true, "dagger_hit")]
    [InlineData("AxeManW0", DamageSource.normalHit, false, "axe_hit")]
    [InlineData("HammerManW0", DamageSource.normalHit, true, "hammer_hit")]
    [InlineData("ShieldManW0", DamageSource.weaponSpecialHit, false, "shield_hit")]
    [InlineData("SwordManW0", DamageSource.normalHit, false, "sword_hit")]
    public void APlainBlowIsDealtCountedLoggedAndHeard(string weapon, DamageSource source, bool logsRoll, string sound)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        // Read before NextHit, which brings the troop in and returns the health it loses to the
        // first blow.
        var damage = fight.Hero.attackDamage;
        Assert.Equal(damage, fight.NextHit());
        Assert.Equal(damage, fight.Tally(source));
        // Holds only while a single blow has landed, so it has to come before the wait for the
        // second one below.
        var entry = Assert.Single(Entries);
        Assert.Equal(
            (damage, fight.Troop.maxHp, logsRoll),
            ((int)entry["d"]!, (int)entry["eh"]!, entry["r"] is not null)
        );
        Assert.True(fight.Hears(sound));
        var hurt = fight.Troop.hp;
        // NextHit returned just as the first blow landed, so this wait spans one full attack
        // period: at 2 attacks a second it would be 0.5 s, give or take 0.05.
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
        // A bystander 2.5 from the origin, against 1.4 for the target, on which a blow that looked
        // for a new victim could fall.
        fight.Release(0, 2.5f);
        fight.SnatchTarget();
        fight.FinishAttack();
        Assert.Empty(Entries);
        Assert.Empty(fight.Game.Fight.damageDealEvents);
    }

    [Theory]
    [InlineData("AxeManW2", true)]
    [InlineData("AxeManW2", false)]
    [InlineData("AxeManW3", true)]
    [InlineData("AxeManW3", false)]
    [InlineData("ShieldManW3", true)]
    [InlineData("ShieldManW3", false)]
    public void AChargedSpecialTurnsOnATroopWithinTwiceItsRangeOrElseStaysReady(string weapon, bool hits)
    {
        using var fight = new MeleeFight([weapon]);
        var bar = fight.Game.Find<AbilityBar>();
        // Raises deaths, hurts the hero and lets time pass in every round, so the loop need not
        // know which of them fills this weapon's bar. No troop is out yet on which the special
        // could be spent.
        while (!bar.IsReady)
        {
            fight.Game.Fight.enemyDiedEvent.Raise();
            fight.Hero.TakeDamage(1, DamageType.normal, null);
            fight.Game.Play(0.5f);
        }
        // Placed just inside or outside the limit: with a range of 2 it stands at 3.95 or 4.05. It
        // must be out before the target is killed, for the blow to find it.
        var other = fight.Release(0, 2 * fight.Hero.attackRange + (hits ? -0.05f : 0.05f));
        fight.SnatchTarget();
        fight.FinishAttack();
        // The bar is emptied only if the special found someone; a miss leaves it ready.
        Assert.Equal((hits, !hits), (Lost(other) > 0, bar.IsReady));
    }

    [Theory]
    [InlineData("AssassinW1", false)]
    [InlineData("AssassinW3", false)]
    [InlineData("AxeManW3", false)]
    [InlineData("HammerManW1", true)]
    [InlineData("HammerManW3", true)]
    [InlineData("ShieldManW2", false)]
    [InlineData("SwordManW2", false)]
    public void ABuildingOnlyEverTakesThePlainBlowWhichIsCriticalFromAHammer(string weapon, bool critical)
    {
        using var fight = new MeleeFight([weapon], randoms: [0]);
        // Gives bars that start empty time to fill while there is nothing to attack; the last
        // check needs them ready.
        fight.Game.Play(9);
        var tower = fight.Game.Fight.Build<WatchTower>(StructureIds.WatchTower, new(5, 0));
        tower.Init(0, [], new());
        fight.Hero.TargetStructure(tower);
        // The cast drops the fraction: 15 damage times 1.5 would give 22, not 23.
        var damage = (int)(
            fight.Hero.attackDamage * (critical ? Roster.hammerManRules.passiveStructureDamageMult[Level] : 1)
        );
        Assert.Equal(damage, fight.NextHit(tower));
        Assert.Equal(critical ? damage : 0, fight.Tally(DamageSource.criticalHit));
        // A bar that is still ready shows that the building did not use up the special. Assert.All
        // also passes when there are no bars.
        Assert.All(fight.Game.FindAll<AbilityBar>(), bar => Assert.True(bar.IsReady));
    }

    [Fact]
    public void TheMeleeHeroesBonusesReachTheWholeSquadAndTheShieldIsNotMultiplied()
    {
        // The first card is the hero under test, so the sword man's own damage and health are the
        // base for the others' bonuses.
        using var fight = new MeleeFight(["SwordManW0", "AxeManW0", "AssassinW0", "HammerManW0", "ShieldManW0"]);
        var hero = fight.Hero;
        Assert.Equal(
            (int)(Weapons.swordManW0Rules.damage[Level] * (1 + Roster.axeManRules.squadBonusDamagePerc[Level])),
            hero.attackDamage
        );
        Assert.Equal(Sharpened(1000), hero.CritDamage(1000, 1));
        var health = (int)(Roster.swordManRules.hp[Level] * (1 + Roster.hammerManRules.squadBonusHealthPerc[Level]));
        var shield = Roster.shieldManRules.squadBonusExtraHp[Level];
        // The shield is a flat amount added after the percentage: 100 health, 10% more and a
        // shield of 20 make 130, not 132.
        Assert.Equal((shield, health + shield), (hero.shield, hero.hp));
    }

    [Theory]
    [InlineData("AssassinW0", false)]
    [InlineData("AxeManW3", true)]
    [InlineData("HammerManW1", false)]
    [InlineData("SwordManW1", true)]
    [InlineData("SwordManW2", true)]
    [InlineData("SwordManW3", true)]
    public void TheSwordManShortensEveryCooldownButOneThatRunsFromTheStart(string weapon, bool runsFromTheStart)
    {
        // A sword man has to be in the squad for his bonus to count, but he comes second when
        // another hero's bar is measured.
        using var fight = new MeleeFight(
            weapon.StartsWith(CardIds.SwordMan, StringComparison.Ordinal) ? [weapon] : [weapon, "SwordManW0"]
        );
        var bar = fight.Game.Find<AbilityBar>();
        var full = Weapons[weapon] switch
        {
            AxeManW3Rules storm => storm.zapCooldown[Level],
            HammerManW1Rules bell => bell.stunCooldown[Level],
            SwordManW1Rules flame => flame.cooldown[Level],
            SwordManW2Rules breaker => breaker.cooldown[Level],
            SwordManW3Rules grave => grave.cooldown[Level],
            _ => Roster.assassinRules.jumpCooldown[Level],
        };
        // The first filling takes the full, unshortened time if the cooldown runs from the start;
        // other bars are ready at once.
        Assert.Equal(runsFromTheStart ? full : 0, fight.SecondsUntil(() => bar.IsReady), 0.05f);
        fight.Hero.TargetEnemy(fight.Release(8, 0));
        fight.Game.PlayUntil(() => !bar.IsReady);
        // With no enemy left, the bar cannot be spent again while it is timed. The list is copied
        // first because felling may change it.
        fight.Game.Fight.allEnemies.ToList().ForEach(TestGame.Fell);
        var share = 1 - Roster.swordManRules.squadBonusCooldownReductionPerc[Level];
        // From the second filling on the bonus counts: 10 s with a 20% reduction would take 8 s.
        Assert.Equal(full * share, fight.SecondsUntil(() => bar.IsReady), 0.05f);
    }

    [Fact]
    public void AHeroWhoseWeaponIsNotOwnedIsNotSetUp()
    {
        using var fight = new MeleeFight(["SwordManW0"]);
        // The squad owns only weapon 0, so Init answers null for weapon 2.
        Assert.Null(Stage.Spawn(new SwordMan(weaponIndex: 2)).Init([]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AllFiveWinARaidTogetherWithEachOfTheirWeapons(int weaponIndex)
    {
        // Kept in sorted order, because the last check compares it with sorted IDs. That check
        // also demands that each hero dealt damage at least once.
        string[] heroes = [CardIds.Assassin, CardIds.AxeMan, CardIds.HammerMan, CardIds.ShieldMan, CardIds.SwordMan];
        using var game = TestGame.InRaid(account =>
        {
            account.Rank = 2500;
            account.SetAllCards(level: 9);
            account.SetSquad([.. heroes.Select(hero => CardIds.Weapon(hero, weaponIndex))]);
        });
        game.PlayRaid();
        Assert.True(game.Raid.Result?.Win);
        Assert.Equal(heroes, game.Raid.damageDealEvents.Select(dealt => dealt.characterID).Distinct().Order());
    }
}
