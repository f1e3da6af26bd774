/*
 * Plays a fight with one archer through pointer input, and checks what each gesture comes to: a
 * drag of the ground, an order to the squad, an attack or a click on a sprite. Gestures go in as
 * canvas positions through Drag, or as world positions through TapWorld, and the results are read
 * from the hero's body, from Orders and from the clicked objects. Play lets time pass between a
 * gesture and its effect.
 */
namespace Brackenmoor.Game.Tests.Battle;

public sealed class BattleInputTests : IDisposable
{
    readonly TestGame game = TestGame.InFight(["ArcherW0"]);

    SquadOrders Orders => game.Fight.gameplayController.Orders;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragKeepsTheGroundUnderTheFingerAndGivesNoOrder()
    {
        var camera = game.Fight.cam;
        var grabbed = camera.ScreenToWorldPoint(new(100, 100));

        game.Drag(new(100, 100), new(-80, -150));
        game.Play(1);

        // The world point grabbed at the press must lie under the pointer where it was released.
        Assert.Equal(0, Vector2.Distance(grabbed, camera.ScreenToWorldPoint(new(-80, -150))), 0.01f);
        Assert.Equal(Vector2.Zero, game.Fight.Hero.rb.Position);
    }

    [Fact]
    public void AShakyTapSendsTheSquadToARingAroundThePointUnlessItBeganOnTheInterface()
    {
        game.Fight.mainCanvas.Add(new HitArea().Sized(100, 100).At(400, 0));
        // The press at 445 is inside the hit area, which spans 350 to 450, and the release at 455
        // is outside, so it is the press that decides.
        game.Drag(new(445, 0), new(455, 0));
        game.Play(1);
        Assert.Equal(Vector2.Zero, game.Fight.Hero.rb.Position);

        game.Drag(new(-280, 0), new(-270, 0));
        game.Play(4);
        // The hero stops on a ring 2 units around the point, not on the point itself.
        Assert.Equal(2, Vector2.Distance(new(-6, 0), game.Fight.Hero.rb.Position), 0.3f);
    }

    [Fact]
    public void TheOrderPassesToTheTroopNearestToTheFallenOneAndThenLapses()
    {
        var tapped = game.Fight.Release(new(14, 0));
        var nearHero = game.Fight.Release(new(-12, 0));
        // This troop is about 15 units from the hero and the one before it 12, but it is 6 from
        // the tapped one against 26. Choosing by distance to the hero would therefore fail the
        // test.
        var nearTapped = game.Fight.Release(new(14, 6));

        game.TapWorld(tapped.prolectileTargetPos);
        Assert.Same(tapped, Orders.lastClickedEnemy);
        TestGame.Fell(tapped);
        Assert.Same(nearTapped, Orders.lastClickedEnemy);
        TestGame.Fell(nearHero);
        Assert.Same(nearTapped, Orders.lastClickedEnemy);
        TestGame.Fell(nearTapped);
        Assert.Null(Orders.lastClickedEnemy);
    }

    [Theory]
    [InlineData(-1.3f, true)]
    [InlineData(1.3f, false)]
    public void OfATroopAndATowerUnderOneTapTheOneInFrontIsAttacked(float troopY, bool troopIsAttacked)
    {
        var tower = game.Fight.Build<WatchTower>(StructureIds.WatchTower, new(15, 0));
        tower.Init(0, [], new());
        var troop = game.Fight.Release(new(15, troopY));

        // The tap falls where the pictures of both overlap. The troop is in front when it stands
        // lower than the tower, as at -1.3.
        game.TapWorld(troop.prolectileTargetPos + new Vector2(0, 0.5f));

        Assert.Equal(troopIsAttacked, Orders.lastClickedEnemy == troop);
        Assert.Equal(!troopIsAttacked, tower.isClicked);
        game.TapWorld(new(-5, 0));
        Assert.False(tower.isClicked);
    }

    [Fact]
    public void ASpriteIsClickedOnlyWhenPressAndReleaseAreBothOnIt()
    {
        var (left, right) = (Stage.Spawn(new Clickable().At(-6, 4)), Stage.Spawn(new Clickable().At(-3, 4)));
        var camera = game.Fight.cam.mainCam;
        // The fight's own controller is switched off so that the sprite event system alone answers
        // the pointer.
        game.Fight.gameplayController.Enabled = false;
        Stage.Spawn(new SpriteEventSystem(camera));

        // A press on one sprite and a release on the other counts for neither, and nor does the
        // tap on bare ground after it.
        game.Drag(camera.WorldToCanvas(left.Node.Position), camera.WorldToCanvas(right.Node.Position));
        game.TapWorld(Vector2.Zero);
        game.TapWorld(right.Node.Position);

        Assert.Equal((0, 1), (left.Clicks, right.Clicks));
    }

    [Fact]
    public void LootDroppedOnDemandCanBePickedUp()
    {
        game.Fight.gameplayController.DropCardTest(new(10, 0));
        game.Fight.gameplayController.DropCoinTest(new(10, 0));
        // The count is read before the hero picks up anything, as it falls with each coin and the
        // centre is gone at the end.
        var coins = game.Find<CoinDropCenter>().coinsLeft;
        game.Play(1);

        // The places are copied into a list first, so items that vanish when picked up don't
        // disturb the loop.
        foreach (var place in game.FindAll<ItemDrop>().ConvertAll(item => item.Node.Position))
        {
            game.Fight.Hero.rb.Teleport(place);
            game.Play(0.5f);
        }

        Assert.InRange(coins, 2, 9);
        Assert.Equal((coins, 1), (game.Fight.totalCoinsCollected, game.Fight.totalCardsCollected.Sum()));
        Assert.Empty(game.FindAll<CoinDropCenter>());
    }

    sealed class Clickable : Component, IClickableSprite
    {
        public Clickable() => Node.Attach(new Trigger(TriggerLayers.ClickableSprite, Shape.Circle(1)));

        public int Clicks { get; private set; }

        public void OnClick() => Clicks++;
    }
}
