/*
 * Shoots and throws with the archer, bomber and axe thrower at troops placed by distance, and
 * checks who is hurt, by how much and through which damage source. Most tests start a TestGame
 * with one weapon, release troops and let FirstVolley report the health each one lost. Cards are
 * at level 0 unless a test passes a level, and the index into the rule tables has to match it.
 * Troops mostly stand on the X axis, so their x is their distance from the origin.
 */
namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class RangedWeaponTests
{
    static PlayerWeaponRules Weapons => ServiceLocator.playerDataManager.gameRules.playerWeaponRules;

    static PlayerCharacterRules Heroes => ServiceLocator.playerDataManager.gameRules.playerCharacterRules;

    [Theory]
    [InlineData(0.999f, false)]
    [InlineData(0.001f, true)]
    public void AnArrowIsCriticalWhenItsRollSaysSo(float roll, bool critical)
    {
        // The given number stands in for the random draw: 0.001 falls within the critical chance
        // and 0.999 does not.
        using var game = TestGame.InFight(["ArcherW0"], [roll]);
        var lost = FirstVolley(game, Boss(game, 4))[0];
        var plain = Weapons.archerW0Rules.damage[0];
        // The critical product is cut to a whole number, so 15 times 1.5 counts as 22.
        Assert.Equal(critical ? (int)(plain * Heroes.archerRules.passiveCriticDamage[0]) : plain, lost);
        Assert.Equal(lost, game.Fight.DamageFrom(critical ? DamageSource.criticalHit : DamageSource.normalHit));
    }

    [Fact]
    public void AllThreeArrowsOfTheFanHitATroopAtPointBlank()
    {
        using var game = TestGame.InFight(["ArcherW1"]);
        // One troop takes the whole fan, so its loss is the sum of three arrows.
        Assert.Equal([3 * Weapons.archerW1Rules.damage[0]], FirstVolley(game, Boss(game, 2.2f)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLongBowIsCriticalOnlyFromAfar(bool far)
    {
        using var game = TestGame.InFight(["ArcherW2"], level: 8);
        var bow = Weapons.archerW2Rules;
        // Half a unit inside the attack range is far but can still be shot at; 3 is too near for a
        // critical hit.
        var troop = Boss(game, far ? ((PlayerCharacterBase)game.Fight.Hero).attackRange - 0.5f : 3);
        Assert.Equal([far ? bow.criticDamage[8] : bow.damage[8]], FirstVolley(game, troop));
    }

    [Theory]
    [InlineData("ArcherW3")]
    [InlineData("BomberManW1")]
    [InlineData("ThrowingAxeManW1")]
    public void TheColdWeaponsSoonHoldATroopUp(string weapon)
    {
        using var game = TestGame.InFight([weapon], level: 2);
        var troop = Boss(game, 4);
        // The archer's weapon freezes while the two thrown ones slow, and each effect has its own
        // indicator. The wait below for that indicator is the test's only check.
        var sign = weapon == "ArcherW3" ? troop.freezeIndicatorVFX : troop.slowIndicatorVFX;
        game.PlayUntil(() => sign.Node.Active);
    }

    [Fact]
    public void ABlastFallsOffToItsRimAndOutlivesItsThrower()
    {
        using var game = TestGame.InFight(["BomberManW1"]);
        var (damage, range) = (Weapons.bomberManW1Rules.damage[0], Weapons.bomberManW1Rules.range[0]);
        // The bomb is aimed at the first troop, so the others are 0.6 and 1.2 ranges from the
        // centre. The loss shrinks with distance: at 0.6 of the range 0.4 of the damage is left,
        // 20 of 50, and beyond the rim nothing.
        EnemyBase[] troops = [Boss(game, 4), Boss(game, 4 + range * 0.6f), Boss(game, 4 + range * 1.2f)];
        // Waits until the bomb hangs from the scene root, no longer from its thrower; only then
        // does killing him test that it lives on.
        game.PlayUntil(() => game.Find<BombSlowing>().Node.Parent == game.Stage.Scenes.Root);
        game.Fight.Hero.TakeDamage(int.MaxValue, DamageType.normal, troops[0]);
        Assert.Equal([damage, (int)(damage * 0.4f), 0], FirstVolley(game, troops));
        Assert.Empty(game.FindAll<BombSlowing>());
    }

    [Fact]
    public void ThePoisonComesWithTheThrowAfterTheBarIsFull()
    {
        using var game = TestGame.InFight(["BomberManW2"]);
        var (bomber, rules) = ((BomberMan)game.Fight.Hero, Weapons.bomberManW2Rules);
        var troop = Boss(game, 4);
        // Keeps knocks from pushing the troop out of the poison, which would cost ticks and spoil
        // the total.
        troop.rb.IsKinematic = true;
        game.PlayUntil(() => bomber.currentAttackCount == rules.poisonBombRatio[0]);
        // Time for the throw that filled the bar to land; it must not leave poison yet.
        game.Play(1.2f);
        Assert.Empty(game.FindAll<PoisonArea>());
        game.PlayUntil(() => game.FindAll<PoisonArea>().Count == 1);
        // Stops further throws, so that the total below comes from a single area.
        bomber.Node.Active = false;
        game.PlayUntil(() => game.FindAll<PoisonArea>().Count == 0);
        // Poison deals half its damage per second twice a second: 10 over 3 s would be 6 ticks of
        // 5, or 30.
        Assert.Equal(
            rules.poisonDamage[0] / 2 * (int)(2 * rules.poisonDuration[0]),
            game.Fight.DamageFrom(DamageSource.poison)
        );
    }

    [Fact]
    public void AClusterBombScattersItsBombletsOntoTheRim()
    {
        using var game = TestGame.InFight(["BomberManW3"]);
        var rules = Weapons.bomberManW3Rules;
        Boss(game, 4);
        game.PlayUntil(() => game.Fight.DamageFrom(DamageSource.normalHit) > 0);
        // Switched off at the first blast so that no second bomb adds to the count. The bomblets
        // are collected at once and checked after 1.5 s of flight.
        game.Fight.Hero.Node.Active = false;
        var bomblets = game.FindAll<Bomb>();
        game.Play(1.5f);
        Assert.Equal(rules.miniBombAmount[0], bomblets.Count);
        // The blast centre is (4, 0), where the troop was put. The final 2 means two decimal
        // places, not a tolerance of 2.
        Assert.All(
            bomblets,
            bomblet => Assert.Equal(rules.range[0], Vector2.Distance(new(4, 0), bomblet.Node.Position), 2)
        );
    }

    [Fact]
    public void AnAxePassesThroughAsManyTroopsAsItMayAndShovesThem()
    {
        using var game = TestGame.InFight(["ThrowingAxeManW0"]);
        var (damage, hits) = (
            Weapons.throwingAxeManW0Rules.damage[0],
            Heroes.throwingAxeManRules.passiveMaxHitCount[0]
        );
        // One troop more than the axe may hit, in a row 1.6 apart, so the last must stay unhurt:
        // with a limit of 2 the losses are damage, damage, 0.
        EnemyBase[] troops = [.. Enumerable.Range(0, hits + 1).Select(i => Boss(game, 2.5f + 1.6f * i))];
        Assert.Equal([.. Enumerable.Repeat(damage, hits), 0], FirstVolley(game, troops));
        // The shove goes sideways from the line of flight, to either side, hence the absolute
        // value.
        Assert.InRange(MathF.Abs(troops[0].rb.Position.Y), 0.3f, 1);
    }

    [Fact]
    public void TheSeekingAxeTurnsToATroopOffItsLine()
    {
        using var game = TestGame.InFight(["ThrowingAxeManW2"]);
        var damage = Weapons.throwingAxeManW2Rules.damage[0];
        // The second troop is 4.5 above the line of flight, so one axe can hurt both only by
        // turning.
        Assert.Equal(
            [damage, damage],
            FirstVolley(game, Boss(game, 4), game.Fight.Release(new(4, 4.5f), rank: TroopRank.Boss))
        );
    }

    [Fact]
    public void TheBarbedAxeRollsForEachTroopAndStopsInTheOneThatBleeds()
    {
        // The draws are used in order of contact: 0.999 fails for the first troop and the axe
        // flies on, 0.001 succeeds for the second and it sticks.
        using var game = TestGame.InFight(["ThrowingAxeManW3"], [0.999f, 0.001f]);
        var (first, second) = (Boss(game, 3), Boss(game, 5));
        FirstVolley(game, first, second);
        Assert.Same(second.body.Node, game.Find<ThrowingAxeBleeding>().Node.Parent);
        var seconds = Weapons.throwingAxeManW3Rules.bleedingDuration[0];
        // Compared before the bleeding time is played, so the whole amount is already counted: 3 s
        // at 2% of 1000 health a second would be 60.
        Assert.Equal(
            (int)(seconds * second.maxHp * Constants.bleedHpPercentPerSec),
            game.Fight.DamageFrom(DamageSource.bleed)
        );
        game.Play(seconds);
        Assert.Empty(game.FindAll<ThrowingAxeBleeding>());
    }

    [Fact]
    public void AnArcherAtTheBottomOfTheArenaCanShootAlongIt()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        // Snapping a point far below the arena gives the lowest walkable spot there.
        var edge = NavMap.Current.Snap(new(0, -100));
        game.Fight.Hero.rb.Teleport(edge);
        var troop = game.Fight.Release(edge + new Vector2(4, 0), rank: TroopRank.Boss);
        Assert.Equal([Weapons.archerW0Rules.damage[0]], FirstVolley(game, troop));
    }

    [Theory]
    [InlineData("ArcherW0")]
    [InlineData("ThrowingAxeManW0")]
    public void AShotPassesInFrontOfABuildingButHitsItFromEverySideWhenAimedAtIt(string weapon)
    {
        using var game = TestGame.InFight([weapon]);
        var (hero, chest) = (game.Fight.Hero, game.Fight.Build<Chest>(StructureIds.Chest, new(0, 5), villageLevel: 8));
        chest.Init(villageLevel: 8, game.Fight.allPlayers, new(), new(), "");
        // Snapped after the chest is built, then lowered by 0.05, to get a line close along its
        // front. Hero and troop stand on that line to either side, so the shot has to cross in
        // front of the chest.
        var (front, health) = (NavMap.Current.Snap(new(0, 4.5f)) - new Vector2(0, 0.05f), chest.hp);
        hero.rb.Teleport(front - new Vector2(1, 0));
        var troop = game.Fight.Release(front + new Vector2(3, 0));
        troop.rb.IsKinematic = true;
        game.PlayUntil(() => !troop.Exists);
        Assert.Equal(health, chest.hp);

        hero.TargetStructure(chest);
        foreach (var side in (Vector2[])[new(0, -3), new(4, 0), new(0, 3), new(-4, 0)])
        {
            hero.rb.Teleport(chest.Node.Position + side);
            // Lets shots from the previous side land before the health is read, so that a loss in
            // the next 1.5 s belongs to this side.
            game.Play(0.5f);
            health = chest.hp;
            game.Play(1.5f);
            Assert.True(chest.hp < health, $"No hit from {side}");
        }
    }

    [Fact]
    public void AnAxeReachesATowerFromBehindAtFullRange()
    {
        using var game = TestGame.InFight(["ThrowingAxeManW0"]);
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        var tower = game.Fight.Build<WatchTower>(StructureIds.WatchTower, new(0, -5));
        tower.Init(villageLevel: 0, allAllies: [], new());
        var health = tower.hp;
        // Range is measured to the tower's target point, not its base, and the hero stands 0.01
        // inside it on the upper side.
        hero.rb.Teleport(tower.prolectileTargetPos + new Vector2(0, hero.attackRange - 0.01f));
        hero.TargetStructure(tower);
        game.PlayUntil(() => tower.hp < health);
    }

    static EnemyBase Boss(TestGame game, float x) =>
        game.Fight.Release(new(x, 0), EnemyType.pickaxeMan, TroopRank.Boss);

    /// <summary>The health that each troop loses to the hero's first attack.</summary>
    static int[] FirstVolley(TestGame game, params EnemyBase[] troops)
    {
        // The troops must be unhurt when this is called, or the wait ends at once and old losses
        // are counted.
        game.PlayUntil(() => troops.Any(troop => troop.hp < troop.maxHp));
        // Heroes are switched off so that no second attack starts, while 0.45 s lets the rest of
        // the first one land.
        game.Fight.allPlayers.ForEach(hero => hero.Node.Active = false);
        game.Play(0.45f);
        return [.. troops.Select(troop => troop.maxHp - troop.hp)];
    }
}
