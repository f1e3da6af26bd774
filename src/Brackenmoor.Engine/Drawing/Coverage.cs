namespace Brackenmoor.Engine.Drawing;

/// <summary>A coarse map of where something was drawn in a picture of the whole canvas, so that its clear parts can be skipped.</summary>
sealed class Coverage
{
    const int Columns = 64;
    const int Rows = 32;

    /// <summary>Canvas units that filtering may carry a drawing beyond its bounds.</summary>
    const float Bleed = 4;

    /// <summary>From the top; a bit for each column.</summary>
    readonly ulong[] rows = new ulong[Rows];
    readonly List<Rect> strips = [];

    public void Clear() => Array.Clear(rows);

    public void Add(Rect onCanvas)
    {
        var area = onCanvas.Grown(Bleed);
        var (left, top) = CellAt(area.XMin, area.YMax);
        var (right, bottom) = CellAt(area.XMax, area.YMin);
        for (var row = top; row <= bottom; row++)
            rows[row] |= ulong.MaxValue << left & ulong.MaxValue >> (Columns - 1 - right);
    }

    /// <summary>Areas that hold all that was drawn, as shares of the picture from its top left. The list is good until the next call.</summary>
    public List<Rect> Strips()
    {
        strips.Clear();
        for (var row = 0; row < Rows; row++)
        for (var left = rows[row]; left != 0; )
        {
            var start = BitOperations.TrailingZeroCount(left);
            var length = BitOperations.TrailingZeroCount(~(left >> start));
            strips.Add(new((float)start / Columns, (float)row / Rows, (float)length / Columns, 1f / Rows));
            // The carry runs through the lowest run of ones, and clears it.
            left &= left + (1UL << start);
        }
        return strips;
    }

    static (int Column, int Row) CellAt(float x, float y) =>
        (
            (int)Math.Clamp((0.5f + x / Canvas.Size.X) * Columns, 0, Columns - 1),
            (int)Math.Clamp((0.5f - y / Canvas.Size.Y) * Rows, 0, Rows - 1)
        );
}
