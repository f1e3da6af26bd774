/*
 * Lines the four sides through StandTiles with pieces of 4 by 2 units, each side with a picture of
 * its own, and then stands a different column at each corner of wallRect.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>A snowfield within a wall of ice.</summary>
public sealed class WallsIce() : EnvironmentBuilderBase(new("ice", Tier: 3, Woodedness: 0.5f))
{
    const int horSize = 4;
    const int verSize = 2;

    public override void BuildEnvironment(int width, int height)
    {
        base.BuildEnvironment(width, height);
        StandTiles(Span(width, height), new(horSize, verSize), "bottom", "top", "left", "right");
        Stand(Look.View("columnBL"), wallRect.GetBottomLeft());
        Stand(Look.View("columnBR"), wallRect.GetBottomRight());
        Stand(Look.View("columnTL"), wallRect.GetTopLeft());
        Stand(Look.View("columnTR"), wallRect.GetTopRight());
    }
}
