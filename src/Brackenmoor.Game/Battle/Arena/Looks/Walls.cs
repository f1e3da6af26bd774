namespace Brackenmoor.Game.Battle;

/// <summary>A paved courtyard within a stone wall.</summary>
public sealed class Walls() : EnvironmentBuilderBase(new("stone", Tier: 2, Woodedness: 0.4f))
{
    const float HangingSpacing = 4;
    const float HangingHeight = 1.24f;

    public override void BuildEnvironment(int width, int height)
    {
        base.BuildEnvironment(width, height);
        Stand(Across(), wallRect.GetBottomLeft());
        var top = Stand(Across(), wallRect.GetTopLeft());
        for (var i = 1; i < wallRect.Width / HangingSpacing; i++)
            top.With(Look.View(i % 2 == 0 ? "banner" : "torch").At(i * HangingSpacing, HangingHeight));

        Stand(Upright(), wallRect.GetTopLeft());
        Stand(Upright(), wallRect.GetTopRight());
        Stand(Look.View("column"), wallRect.GetBottomLeft());
        Stand(Look.View("column"), wallRect.GetTopLeft());
        Stand(Look.View("column"), wallRect.GetBottomRight());
        Stand(Look.View("column"), wallRect.GetTopRight());
    }

    SpriteView Across()
    {
        var sprite = Look["horizontal"];
        return new(sprite) { Tiled = true, Size = sprite.WorldSize with { X = wallRect.Width } };
    }

    /// <summary>A side wall, which runs down from its node.</summary>
    Node Upright()
    {
        var sprite = Look["vertical"];
        var wall = new SpriteView(sprite) { Tiled = true, Size = sprite.WorldSize with { Y = wallRect.Height } };
        // A sized view keeps its pivot as a share, so it is moved back to where one tile's top would be.
        return new(wall.At(0, (1 - sprite.Pivot.Y) * (sprite.WorldSize.Y - wallRect.Height)));
    }
}
