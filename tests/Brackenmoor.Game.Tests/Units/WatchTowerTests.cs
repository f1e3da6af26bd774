/*
 * Sets up a watch tower with its archers in a yard and checks whom they shoot, how often, and what
 * becomes of archers and arrows when the tower is hit, falls or pops in and out. Archers are
 * looked up on the current stage at each use, so the list follows the tower's life. Attack range,
 * rate and damage are read from the game rules, so a change of balance moves the expected values
 * along.
 */
using System.Text.Json;

namespace Brackenmoor.Game.Tests.Units;

public sealed class WatchTowerTests : IDisposable
{
    const int LevelOfThreeArchers = 7;

    readonly TroopYard yard = new();

    static List<Enemy1Archer> Archers => TroopYard.All<Enemy1Archer>();

    static EnemyArcherRules Rule => ServiceLocator.playerDataManager.gameRules.enemyCharacterRules.enemyArcherRules;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void AnArcherShootsTheClosestHeroInRangeAtHisRate(float x, float y)
    {
        yard.AddTower();
        var (post, direction) = (Archers[0].Node.Position, new Vector2(x, y));
        // Just 0.05 out of range, the hero must stay unhurt for three seconds before he is moved
        // in.
        var near = yard.AddHero(post + direction * (Rule.attackRange + 0.05f));
        yard.Play(3);
        Assert.Empty(near.Blows);

        near.rb.Teleport(post + direction * (Rule.attackRange - 0.5f));
        // Also in range, but 0.4 further off than the first hero and on the other side, so he must
        // not be chosen.
        var far = yard.AddHero(post - direction * (Rule.attackRange - 0.1f));
        yard.PlayUntil(() => Archers[0].isAttacking, atMostSeconds: 0.22f);
        yard.PlayUntil(() => near.Blows.Count == 1);
        var firstHit = GameClock.Seconds;
        yard.PlayUntil(() => near.Blows.Count == 2);

        // The gap between hits may be 0.03 s short of the attack period or up to 0.23 s over it.
        Assert.InRange(GameClock.Seconds - firstHit - 1 / Rule.attackSpeed, -0.03f, 0.23f);
        Assert.Equal((Rule.damage, DamageType.normal), near.Blows[1]);
        Assert.Empty(far.Blows);
    }

    [Fact]
    public void AWallStopsTheArrow()
    {
        // A thin wall from x 4 to 4.2 crosses the way to the hero at 8. The arrow must also be
        // gone, not merely stopped.
        Stage.Spawn(new Node(new Trigger(TriggerLayers.Wall, Shape.Box(new Rect(4, -10, 0.2f, 20)))));
        var hero = yard.AddHero(new(8, 0));
        yard.AddTower();
        yard.Play(1.5f);

        Assert.Empty(hero.Blows);
        Assert.Empty(TroopYard.All<Enemy1Archer_Arrow>());
    }

    /// <summary>
    /// At 0.4 s no arrow has left, so the fall of the tower prevents all three. At 0.65 s all three
    /// are in the air and still hit after their archers are gone.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.65f, 3)]
    public void TheArchersFallWithTheTowerButShotArrowsFlyOn(float fallsAfter, int blows)
    {
        var hero = yard.AddHero(new(7, 0));
        var tower = yard.AddTower(LevelOfThreeArchers);
        Assert.Equal([4, 5, 6], Archers.Select(archer => archer.Node.Get<SortGroup>()!.Order));
        yard.Play(fallsAfter);

        tower.TakeDamage(tower.hp, DamageType.normal, hero);
        yard.Play(3);

        Assert.Empty(Archers);
        Assert.Equal(blows, hero.Blows.Count);
    }

    [Fact]
    public void AHitFlashesTowerAndArchersAndSquashesTheTower()
    {
        var tower = yard.AddTower();
        // Collected before the hit, so the same views are followed through the flash: 0.33 at 0.1
        // s and back to 0 by 0.45 s.
        var views = tower.sortingGroup.GetAllInChildren<SpriteView>();
        tower.TakeDamage(1, DamageType.normal, null);

        yard.Play(0.1f);
        Assert.All(views, view => Assert.Equal(0.33f, view.Alpha, 0.02f));
        yard.Play(0.1f);
        Assert.Equal(0, Vector2.Distance(new(0.9f, 1.05f), tower.spriteRenderer.Node.Scale), 0.005f);
        yard.Play(0.25f);
        Assert.All(views, view => Assert.Equal(0, view.Alpha));
        Assert.Equal(Vector2.One, tower.spriteRenderer.Node.Scale);
    }

    [Fact]
    public void ABomberInTheSquadBluntsTheArrows()
    {
        var store = ServiceLocator.playerDataManager;
        // A high damage makes the reduction plain once the result is a whole number, which may lie
        // up to 1 below the exact product.
        store.gameRules = Core.TestRules.With(("enemy_character_rules.EnemyArcher.damage", "330"));
        var owned = new CardOwnedData(0, 1);
        store.playerData = JsonSerializer.Deserialize(
            JsonSerializer.Serialize(
                new
                {
                    owned_cards = new { BomberMan = owned, BomberManW0 = owned },
                    selected_squad = (string[])["BomberMan,BomberManW0"],
                }
            ),
            RecordJson.Default.PlayerData
        )!;
        // Init comes after the player data is replaced and before the tower is added, so that its
        // archer is made with this squad in place.
        store.Init();
        var reduction = store.gameRules.playerCharacterRules.bomberManRules.squadBonusProjectileDamageTakeReduction[0];

        yard.AddTower();

        Assert.InRange(Archers[0].attackDamage, 330 * (1 - reduction) - 1, 330 * (1 - reduction));
        // With a reduction of 0 the range above would let 330 through, so a real decrease is asked
        // for as well.
        Assert.True(Archers[0].attackDamage < 330);
    }

    [Fact]
    public void ItPopsInAndOutEvenWhenItIsHitMeanwhile()
    {
        var tower = yard.AddTower();
        tower.PopIn();
        yard.Play(0.9f);
        Assert.Equal(Vector2.Zero, tower.sortingGroup.Scale);
        // The squash of a hit scales the sprite's node and the pop scales the sorting group, so a
        // hit at 0.9 s must not disturb the pop that ends by 2.1 s.
        tower.TakeDamage(1, DamageType.normal, null);
        yard.Play(1.2f);
        Assert.Equal(Vector2.One, tower.sortingGroup.Scale);

        tower.PopOut();
        // The archers go at once, while the tower stays until its shrinking is over.
        Assert.Empty(Archers);
        tower.TakeDamage(1, DamageType.normal, null);
        yard.Play(1.1f);
        Assert.False(tower.Exists);
    }
}
