namespace Brackenmoor.Game.Battle;

/// <summary>A paved courtyard within a stone wall, whose eight pieces are fitted to the arena.</summary>
public sealed class Walls() : EnvironmentBuilderBase(Stone)
{
    const float HangingSpacing = 4;
    const float HangingHeight = 1.24f;

    static readonly ArenaLook Stone = new("stone", Tier: 2, Woodedness: 0.4f);

    readonly SpriteView wallHorB = Masonry("horizontal");
    readonly SpriteView wallHorT = Masonry("horizontal");
    readonly Node wallVerL = new();
    readonly Node wallVerR = new();
    readonly SpriteView wallVerLSprite = Masonry("vertical");
    readonly SpriteView wallVerRSprite = Masonry("vertical");
    readonly SpriteView columnBL = Stone.View("column");
    readonly SpriteView columnTL = Stone.View("column");
    readonly SpriteView columnBR = Stone.View("column");
    readonly SpriteView columnTR = Stone.View("column");

    public override void BuildEnvironment(int width, int height)
    {
        base.BuildEnvironment(width, height);
        wallHorB.Size = wallHorT.Size = Stone["horizontal"].WorldSize with { X = wallRect.Width };
        Stand(wallHorB, wallRect.GetBottomLeft());
        Stand(wallHorT, wallRect.GetTopLeft());
        HangBannersAndTorches();
        Stand(wallVerL.With(RunDown(wallVerLSprite)), wallRect.GetTopLeft());
        Stand(wallVerR.With(RunDown(wallVerRSprite)), wallRect.GetTopRight());
        Stand(columnBL, wallRect.GetBottomLeft());
        Stand(columnTL, wallRect.GetTopLeft());
        Stand(columnBR, wallRect.GetBottomRight());
        Stand(columnTR, wallRect.GetTopRight());
    }

    // The same pieces serve every size.
    protected override void ClearAllPreviousWalls() { }

    static SpriteView Masonry(string name) => new(Stone[name]) { Tiled = true };

    void HangBannersAndTorches()
    {
        wallHorT.Node.DestroyChildren();
        for (var i = 1; i < wallRect.Width / HangingSpacing; i++)
            wallHorT.With(Stone.View(i % 2 == 0 ? "banner" : "torch").At(i * HangingSpacing, HangingHeight));
    }

    /// <summary>Makes a side wall reach from its parent to the arena's lower edge.</summary>
    SpriteView RunDown(SpriteView wall)
    {
        var tile = Stone["vertical"];
        wall.Size = tile.WorldSize with { Y = wallRect.Height };
        // A sized view keeps its pivot as a share, so it is moved back to where one tile's top would be.
        return wall.At(0, (1 - tile.Pivot.Y) * (tile.WorldSize.Y - wallRect.Height));
    }
}
