/*
 * Sends heroes about with TargetPos and TargetEnemy and checks when they obey, how far they walk
 * and when they act by themselves. An order given during an attack waits for its end, so the tests
 * play until a state is reached before they look at positions. The last two tests cover the
 * bonuses heroes give their squad and the places handed out around a target in close combat.
 */
namespace Brackenmoor.Game.Tests.Units.Heroes;

public sealed class HeroOrderTests
{
    [Fact]
    public void AnOrderWaitsForTheAttackToEndAndOnlyTheLastOneCounts()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        game.Fight.Release(new(4, 0), rank: TroopRank.Boss);
        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.attacking);
        // Both orders arrive during the attack. Were the first one kept, the hero would end at (0,
        // 9) and not at (-12, 0).
        hero.TargetPos(new(0, 9));
        hero.TargetPos(new(-12, 0));
        game.Play(0.3f);
        // The hero has not moved yet, since the attack is still going on.
        Assert.Equal(Vector2.Zero, hero.rb.Position);

        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.goingToTargetPos);
        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.idle);
        Assert.InRange(Vector2.Distance(new(-12, 0), hero.rb.Position), 0, 0.3f);
        Assert.True(hero.bodySortingGroup.Mirrored);
    }

    [Fact]
    public void AHeroWalksOnlyAsFarAsHerRangeAndLeavesFarTroopsAloneUnlessSent()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        var (hero, troop) = ((PlayerCharacterBase)game.Fight.Hero, game.Fight.Release(new(20, 0)));
        // Two seconds without harm show that a troop 20 units away is not attacked until the hero
        // is sent.
        game.Play(2);
        Assert.Equal(troop.maxHp, troop.hp);
        hero.TargetEnemy(troop);
        game.PlayUntil(() => !troop.Exists);
        // The hero stops as soon as the troop is in range, at most 0.6 units closer than needed.
        Assert.InRange(20 - hero.rb.Position.X, hero.attackRange - 0.6f, hero.attackRange);
    }

    /// <summary>Every roll succeeds, so the assassin dodges the blow.</summary>
    [Theory]
    [InlineData("AxeManW0")]
    [InlineData("AssassinW2")]
    public void AMeleeHeroStruckFromBeyondItsReachStepsInUntilItIsSentElsewhere(string weapon)
    {
        using var game = TestGame.InFight([weapon], randoms: [0]);
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        var troop = game.Fight.Release(new(3, 0), EnemyType.spearMan, TroopRank.Boss);
        // At 3 units the troop is out of reach, and its mere presence must not draw the hero. The
        // blow afterwards does, even when it is dodged.
        game.Play(1);
        Assert.Equal(Vector2.Zero, hero.rb.Position);

        hero.TakeDamage(1, DamageType.normal, troop);
        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.attacking, atMostSeconds: 5);
        Assert.Equal(PlayerCharacterBase.State.attacking, hero.state);

        // The second blow again gives a reason to step in, but the order that follows must win.
        // The two extra seconds at the end show that the hero does not turn back.
        hero.TakeDamage(1, DamageType.normal, troop);
        hero.TargetPos(new(-6, 0));
        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.goingToTargetPos);
        game.PlayUntil(() => hero.state == PlayerCharacterBase.State.idle);
        game.Play(2);
        Assert.InRange(Vector2.Distance(new(-6, 0), hero.rb.Position), 0, 0.3f);
    }

    [Fact]
    public void AHeroDiesOnceAtNoHealthAndRefusesLaterBlows()
    {
        using var game = TestGame.InFight(["ArcherW0"]);
        var (hero, troop, deaths) = ((PlayerCharacterBase)game.Fight.Hero, game.Fight.Release(new(20, 0)), 0);
        hero.dieEvent.Add(() => deaths++);
        // The blow is 5 points larger than the health, which must still end at exactly 0.
        Assert.True(hero.TakeDamage(hero.hp + 5, DamageType.normal, troop));
        Assert.False(hero.TakeDamage(1, DamageType.normal, troop));
        Assert.Equal((1, 0, false), (deaths, hero.hp, hero.Exists));
    }

    [Fact]
    public void TheRangedHeroesGiveTheSquadRangeAndPace()
    {
        using var game = TestGame.InFight(["BomberManW0", "ArcherW0", "ThrowingAxeManW0"], level: 3);
        var (heroes, bomb) = (
            game.Store.gameRules.playerCharacterRules,
            game.Store.gameRules.playerWeaponRules.bomberManW0Rules
        );
        // The bomber comes first in the squad and is the hero in play, so he shows the bonuses
        // given by the archer and the axe thrower. Each raises his weapon's value by a share.
        var bomber = (PlayerCharacterBase)game.Fight.Hero;
        Assert.Equal(bomb.attackRange[3] * (1 + heroes.archerRules.squadBonusRangePerc[3]), bomber.attackRange);
        Assert.Equal(
            bomb.attackSpeed[3] * (1 + heroes.throwingAxeManRules.squadBonusAttackSpeedIncreasePerc[3]),
            bomber.attackSpeed
        );
    }

    [Fact]
    public void MeleePlacesGoToTheNearestAndAreFreedByDeath()
    {
        var around = new CharacterAround(new Node());
        // Both nodes come from the same spot, so they want the same place. The second gets the
        // next one, an eighth of a turn on, with the height halved: 0.7071 / 2 = 0.3536.
        var (first, second) = (new Node().At(-5, 0), new Node().At(-5, 0));
        Assert.Equal(new(-1, 0), around.PutTransformToClosestSide(first));
        Assert.InRange(Vector2.Distance(new(-0.7071f, 0.3536f), around.PutTransformToClosestSide(second)), 0, 1e-3f);
        // The first node is destroyed without giving its place back, and the second frees its own
        // by hand. The place at (-1, 0) must then be free again.
        first.Destroy();
        around.RemoveTransformFromSide(second);
        Assert.Equal(new(-1, 0), around.PutTransformToClosestSide(second));
    }
}
