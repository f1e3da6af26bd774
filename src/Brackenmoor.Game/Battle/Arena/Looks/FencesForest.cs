/*
 * Builds the palisade log by log: two rows along the bottom and top, and two columns between them.
 * Each chain hands every log its predecessor, so that neighbours carry their ropes at different
 * heights.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>A glade within a palisade of roped logs.</summary>
public sealed class FencesForest() : EnvironmentBuilderBase(new("forest", Tier: 1, Woodedness: 0.75f))
{
    const float horSize = 1;
    const float verSize = 0.5f;

    public override void BuildEnvironment(int width, int height)
    {
        base.BuildEnvironment(width, height);
        var span = Span(width, height);
        // A span of 10 by 6 gives 11 logs in a row, at 0 to 10, and 11 in a column, at 0.5 to 5.5,
        // since the corners belong to the rows.
        var (inRow, inColumn) = (Maths.CeilToInt(span.x / horSize + 1), Maths.CeilToInt(span.y / verSize) - 1);
        var (right, up) = (new Vector2(horSize, 0), new Vector2(0, verSize));
        Chain(wallRect.GetBottomLeft(), right, inRow);
        Chain(wallRect.GetTopLeft(), right, inRow);
        Chain(wallRect.GetBottomLeft() + up, up, inColumn);
        Chain(wallRect.GetBottomRight() + up, up, inColumn);
        instantiatedWalls.AddRange(wallSpritesRoot.Children);
    }

    void Chain(Vector2 first, Vector2 step, int count)
    {
        ForestLog? previous = null;
        for (var i = 0; i < count; i++)
        {
            var log = new ForestLog();
            // A long rope reaches for the log to its right, which only a row has.
            if (step.X == 0 || i == count - 1)
                log.longRope = log.shortRope;
            // Init picks the ropes, so longRope must be replaced before it runs.
            previous = Stand(log, first + step * i).Init(previous);
        }
    }
}
