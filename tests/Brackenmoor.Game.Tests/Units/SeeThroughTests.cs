/*
 * Builds one structure in a running fight, puts a hero, a heap of coins or a troop near its foot,
 * lets game time pass, and checks whether the structure has faded. Stand supplies the SeeThrough
 * under test, and Looks finds the node whose opacity it drives. A positive y offset means further
 * back, so behind the structure. Time must be played after each move, because the fade is read
 * only once it has had time to settle.
 */
namespace Brackenmoor.Game.Tests.Units;

/// <summary>Trees and buildings fade while a fighter stands behind them, and only then.</summary>
public sealed class SeeThroughTests : IDisposable
{
    readonly TestGame game = TestGame.InFight(["ArcherW0"]);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StructureIds.Tree, 0, 0.8f, true)]
    [InlineData(StructureIds.Tree, 0, -0.8f, false)]
    [InlineData(StructureIds.Tree, 2.5f, 0.8f, false)]
    [InlineData(StructureIds.Tree, 0, 6, false)]
    [InlineData(StructureIds.WatchTower, 0.5f, 0.8f, true)]
    [InlineData("QuarterDagger", -1, 0.9f, true)]
    [InlineData("QuarterDagger", 0, -1.6f, false)]
    [InlineData(StructureIds.BossBuilding, 1, 1.2f, true)]
    public void WhatStandsInFrontOfAHeroFadesWhileHeIsBehindIt(string structure, float x, float y, bool behind)
    {
        var stand = Stand(structure);
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        hero.rb.Teleport(stand.Node.Position + new Vector2(x, y));
        game.Play(0.5f);

        Assert.Equal(behind, stand.IsFading);
        Assert.Equal(behind ? SeeThrough.FadedOpacity : 1, Looks(stand).Opacity, 3);
        // The depth order stays: it still draws in front of him when he is behind it.
        Assert.Equal(behind || y > 0, hero.Node.WorldDepth > stand.Node.WorldDepth);

        // Eight units aside nothing covers him, so the opacity must come back to exactly 1.
        hero.rb.Teleport(stand.Node.Position + new Vector2(-8, 0));
        game.Play(0.5f);
        Assert.Equal(1, Looks(stand).Opacity);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    public void ATreeFadesForAHeroBehindItButNotForOneWhoOnlyBrushesItsEdge(float shareBehind, bool fades)
    {
        var tree = Stand(StructureIds.Tree);
        var hero = (PlayerCharacterBase)game.Fight.Hero;
        var picture = Looks(tree).Get<SpriteView>()!;
        var drawn = picture.Bounds.Transformed(picture.Node.WorldMatrix);
        var body = hero.Node.Get<InSight>()!.Area;
        // His feet behind the tree's foot, and that share of his body behind its right edge.
        var at = new Vector2(drawn.XMax + body.Width * (0.5f - shareBehind), tree.Node.Position.Y + 0.8f);
        hero.rb.Teleport(at);
        game.Play(0.5f);

        // Measured again after the move, since the area read above belongs to his old place. The
        // shares agree only if the picture covers his full height too.
        var covered = hero.Node.Get<InSight>()!.Area.Intersection(drawn);
        Assert.Equal(shareBehind, covered.Width * covered.Height / (body.Width * body.Height), 2);
        Assert.Equal(fades, tree.IsFading);
    }

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(-0.8f, false)]
    public void AHeapOfCoinsBehindATreeShowsThroughIt(float y, bool fades)
    {
        var tree = Stand(StructureIds.Tree);
        Stage
            .Spawn(new ItemDropper(new Rect(-0.05f, -0.05f, 0.1f, 0.1f), new Rect(-0.2f, -0.2f, 0.4f, 0.4f)))
            .At(tree.Node.Position + new Vector2(0, y))
            .Init([], new() { coins = 50 }, false)
            .DropAll(1);
        // Two seconds let the coins land and the heap become collectable with its amount shown,
        // which is asserted before the fade.
        game.Play(2);

        var heap = game.FindAll<CoinDrop>().Single();
        Assert.True(heap.isCollectable && WorldLabels.IsShown(heap.amountTextField));
        Assert.Equal(fades, tree.IsFading);
    }

    [Fact]
    public void ATroopBehindATreeShowsThroughItToo()
    {
        var tree = Stand(StructureIds.Tree);
        var troop = game.Fight.Release(tree.Node.Position + new Vector2(0.3f, 0.6f));
        game.Play(0.5f);
        Assert.True(tree.IsFading);

        // A fallen troop must stop counting as something hidden, or the tree would stay faded over
        // an empty spot.
        TestGame.Fell(troop);
        game.Play(0.5f);
        Assert.Equal(1, Looks(tree).Opacity);
    }

    SeeThrough Stand(string structure) => game.Fight.Build<SeeThrough>(structure, new(10, 8));

    /// <summary>The node whose opacity it changes: the one picture of a tree, or all that a building draws.</summary>
    static Node Looks(SeeThrough stand) =>
        stand.Node.Get<Building>()?.sortingGroup
        ?? stand.Node.GetAllInChildren<SpriteView>().Single(view => view.Layer != Layers.Shadow).Node;
}
