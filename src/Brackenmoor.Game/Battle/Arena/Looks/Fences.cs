/*
 * Stands a column at the bottom right corner, has StandTiles line the sides with pieces of 4 by 2
 * units, then adds the children of wallSpritesRoot to instantiatedWalls.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>A meadow within a fence of stakes.</summary>
public sealed class Fences() : EnvironmentBuilderBase(new("fence", Tier: 0, Woodedness: 0.45f))
{
    const int horSize = 4;
    const int verSize = 2;

    public override void BuildEnvironment(int width, int height)
    {
        base.BuildEnvironment(width, height);
        Stand(Look.View("column"), wallRect.GetBottomRight());
        StandTiles(Span(width, height), new(horSize, verSize), "horizontal", "horizontal", "vertical", "vertical");
        instantiatedWalls.AddRange(wallSpritesRoot.Children);
    }
}
