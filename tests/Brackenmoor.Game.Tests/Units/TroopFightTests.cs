/*
 * Stages fights between real troops and dummy heroes who record the blows they take, and checks
 * reach, strike rate, choice of target, turning, damage and death. Expected values come from the
 * rules data or from the troop itself where they depend on its kind. Tests wait with PlayUntil for
 * a change of state and then play fixed times, so that they start from the same moment of an
 * attack. The last test measures memory and not behaviour.
 */
using Brackenmoor.Game.Tests.Core;

namespace Brackenmoor.Game.Tests.Units;

public sealed class TroopFightTests : TroopTest
{
    /// <summary>
    /// Pairs each kind of troop with each rank, so a new kind or rank is tested without a change
    /// here.
    /// </summary>
    public static IEnumerable<object[]> Templates =>
        from type in EnemyIds.Kinds
        from rank in Enum.GetValues<TroopRank>()
        select new object[] { type, rank };

    [Theory]
    [MemberData(nameof(Templates))]
    public void EveryTroopReachesAHeroFromAnySideAndStrikesAtItsRate(EnemyType type, TroopRank rank)
    {
        var rules = TestRules.Real.enemyCharacterRules[Troops.IdOf(type, rank)];
        var hero = Yard.AddHero(Vector2.Zero);
        // Eight troops come one after another from 5 units away, 45 degrees apart. Each is killed
        // with its full hp before the next, so the blows counted are those of a single troop.
        for (var angle = 0; angle < 360; angle += 45)
        {
            var troop = Yard.Release(Troops.Template(type, rank)(), Vector2Extensions.DegreeToVector2(angle) * 5);
            hero.Blows.Clear();
            Yard.PlayUntil(() => hero.Blows.Count == 1, atMostSeconds: 2.5f);
            var first = GameClock.Seconds;
            Yard.PlayUntil(() => hero.Blows.Count == 2);

            // The time between two blows is one attack period, with a little room for the length
            // of a frame. The first blow is left out, as it includes the walk.
            Assert.InRange(GameClock.Seconds - first, 1 / rules.attackSpeed - 0.02f, 1 / rules.attackSpeed + 0.05f);
            // A lone hero is met with the spear's tip, so a spearman's blows are critical.
            var expected = rules is EnemySpearManRules spear
                ? (spear.criticalDamage, DamageType.critical)
                : (rules.damage, DamageType.normal);
            Assert.Equal([expected, expected], hero.Blows);
            troop.TakeDamage(rules.hp, DamageType.normal, hero);
        }
        Assert.Empty(Yard.Troops);
    }

    [Fact]
    public void ANewTroopIsThrownFourUnitsDownAndStandsWithoutAHero()
    {
        var troop = Yard.Release(Troops.Create(EnemyType.axeMan), Vector2.Zero, thrown: true);
        Yard.Play(1);

        Assert.Equal(-4, troop.rb.Position.Y, 0.01f);
        Assert.Equal(EnemyBase.State.idle, troop.state);
    }

    [Fact]
    public void ItChasesTheNearestHeroAtItsSpeedAndTheFirstOfEquals()
    {
        // Both stand 10 away, and the hero added first wins the tie.
        var (left, right) = (Yard.AddHero(new(-10, 0)), Yard.AddHero(new(10, 0)));
        var troop = Release();
        Yard.Play(1);
        Assert.Same(left, troop.target);
        Assert.Equal(-troop.movementSpeed, troop.rb.Position.X, 0.1f);
        Assert.True(troop.bodySortingGroup.Mirrored);

        right.rb.Teleport(new(1, 0));
        Yard.Play(0.1f);
        Assert.Same(right, troop.target);
        Assert.False(troop.bodySortingGroup.Mirrored);

        // Without heroes the troop must give up its target and go idle.
        Yard.Heroes.Clear();
        Yard.Play(0.1f);
        Assert.Equal(EnemyBase.State.idle, troop.state);
    }

    /// <summary>
    /// The axeman turns 120 degrees a second, so after a quarter second he has done 30 of the 90
    /// degrees to the hero, clockwise and hence negative. The dagger keeps its first direction and
    /// misses.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.dagger, 0, 0)]
    [InlineData(EnemyType.axeMan, -120 * 0.25f, 1)]
    public void OnlyATurningTroopFollowsAHeroWhoStepsAside(EnemyType type, float angleAfterAQuarterSecond, int blows)
    {
        var hero = Yard.AddHero(new(1.2f, 0));
        var troop = Release(type);
        Yard.PlayUntil(() => troop.state == EnemyBase.State.attacking);
        hero.rb.Teleport(new(0, -1.7f));
        Yard.Play(0.25f);
        Assert.Equal(angleAfterAQuarterSecond, troop.attackIndicator.Rotation, 0.01f);

        Yard.PlayUntil(() => troop.state != EnemyBase.State.attacking);
        Assert.Equal(blows, hero.Blows.Count);
    }

    [Fact]
    public void ASpearsTipDealsOnlyItsCriticalDamageAndItsShaftThePlainOne()
    {
        var troop = (EnemySpearMan)Release(EnemyType.spearMan);
        // The hero at 1 is nearer than the one at -1.1, so the troop faces right and the third
        // stands behind its back.
        var (shaft, tip, behind) = (Yard.AddHero(new(1, 0)), Yard.AddHero(new(2.4f, 0)), Yard.AddHero(new(-1.1f, 0)));
        Yard.Play(1);

        Assert.Equal([(troop.damage, DamageType.normal)], shaft.Blows);
        Assert.Equal([(troop.criticalDamage, DamageType.critical)], tip.Blows);
        Assert.Empty(behind.Blows);
    }

    [Fact]
    public void ASwingHitsSixteenAtMostAndSurvivesItsOwnDeathByReflection()
    {
        var troop = Release(EnemyType.axeMan);
        var heroes = Enumerable.Range(0, 20).Select(_ => Yard.AddHero(new(1, 0))).ToList();
        // The first hero struck kills the attacker in the middle of its swing. The other blows
        // must still land, up to 16 of the 20 heroes.
        heroes[0].takeDamageEvent.Add((_, _) => troop.TakeDamage(troop.hp, DamageType.normal, heroes[0]));
        Yard.Play(1);

        Assert.Equal(16, heroes.Sum(hero => hero.Blows.Count));
        Assert.False(troop.Exists);
    }

    [Fact]
    public void AHitIsReportedBeforeItCountsAndDeathIsFinalAndLeavesNothingBehind()
    {
        var before = All<Component>().Count;
        var troop = Release();
        List<string> story = [];
        // The handler reads hp while the hit is being reported, so "59 of 60" shows that the
        // report comes before the subtraction.
        troop.takeDamageEvent.Add((amount, _) => story.Add($"{amount} of {troop.hp}"));
        troop.dieEvent.Add(() => story.Add("dies"));

        Assert.True(troop.TakeDamage(59, DamageType.normal, null));
        Yard.Play(0.15f);
        Assert.Equal(1, troop.body.Tint.A, 0.01f);
        Assert.True(troop.TakeDamage(1, DamageType.normal, null));
        // A dead troop refuses damage by returning false, and the effects below must add no text,
        // event or component.
        Assert.False(troop.TakeDamage(1, DamageType.normal, null));
        troop.GetStunned(1);
        troop.GetFrozen(1);
        troop.GetBleed(1, CardIds.SwordMan, 0);
        troop.GetDeathMarked(1, 1, 0);

        Assert.Equal(["59 of 60", "1 of 1", "dies"], story);
        Assert.Equal(["59", "1"], FloatingTexts);
        Assert.Equal(EnemyBase.State.dead, troop.state);
        Yard.Play(3);
        Assert.Equal(before, All<Component>().Count);
    }

    [Fact]
    public void TheTutorialsTroopAnnouncesItsStabInTimeForADodge()
    {
        var hero = Yard.AddHero(new(1.2f, 0));
        var troop = Yard.Release(new Tutorial_EnemyDagger(), Vector2.Zero);
        var announced = 0;
        troop.startedAttackAnimEvent.Add(() => announced++);
        Yard.PlayUntil(() => troop.state == EnemyBase.State.attacking);
        // At 0.23 s into the attack nothing is announced; at 0.68 s the announcement is out but
        // the blow has not landed, which is the time left to dodge.
        Yard.Play(0.23f);
        Assert.Equal(0, announced);
        Yard.Play(0.45f);
        Assert.Equal((1, 0), (announced, hero.Blows.Count));

        Yard.PlayUntil(() => troop.state != EnemyBase.State.attacking);
        Yard.PlayUntil(() => troop.state == EnemyBase.State.attacking);
        // Killed at the start of its second attack, the troop must neither announce nor strike, so
        // both counts stay at 1 from the first attack.
        troop.TakeDamage(troop.hp, DamageType.normal, hero);
        Yard.Play(1);
        Assert.Equal((1, 1), (announced, hero.Blows.Count));
    }

    [Fact]
    public void ATroopWithoutRulesIsRefusedBeforeItsRelease()
    {
        ServiceLocator.playerDataManager.gameRules = TestRules.With(("enemy_character_rules.EnemyAxeManGold", null));

        // Template itself throws, before the factory it returns is called, and the message names
        // the missing entry.
        var fault = Assert.Throws<InvalidDataException>(() => Troops.Template(EnemyType.axeMan, TroopRank.Gold));
        Assert.Contains("EnemyAxeManGold", fault.Message);
    }

    [Fact]
    public void AHundredChasingTroopsAllocateNothing()
    {
        Yard.Block(new Rect(10, -3, 1, 6));
        // The wall stands between troops and hero, so the chase includes contacts and the crowding
        // they cause.
        Yard.AddHero(new(38, 0));
        var troops = Enumerable.Range(0, 100).Select(i => Release((EnemyType)(i % 6))).ToList();

        // The first chase fills the solver's pool of contacts.
        Chase(seconds: 6);
        Assert.Equal(0, Chase(seconds: 3));

        long Chase(float seconds)
        {
            // Whole-number division sets the troops in ten columns of ten, 1.5 apart. Both chases
            // start from this grid, and it is laid before the count starts so that its own
            // allocations are left out.
            foreach (var (i, troop) in troops.Index())
                troop.rb.Teleport(new(-1.5f * (i / 10), 1.5f * (i % 10) - 7));
            var before = GC.GetAllocatedBytesForCurrentThread();
            Yard.Play(seconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
