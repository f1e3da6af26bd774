namespace Brackenmoor.Game.Battle;

/// <summary>Random points that neither heap up nor leave bare stretches.</summary>
static class Scatter
{
    /// <summary>One point somewhere in each cell of a grid.</summary>
    /// <param name="jitter">How much of its cell a point may roam, from 0 to 1.</param>
    public static IEnumerable<Vector2> Over(Rect area, float areaPerPoint, float jitter = 1)
    {
        var counts = Vector2.Max(Vector2.One, Vector2.Round(area.Size / MathF.Sqrt(areaPerPoint)));
        var cell = area.Size / counts;
        for (var row = 0; row < counts.Y; row++)
        for (var column = 0; column < counts.X; column++)
            yield return area.Min + cell * new Vector2(column + Place(), row + Place());

        float Place() => 0.5f + jitter * (Dice.Value - 0.5f);
    }
}
