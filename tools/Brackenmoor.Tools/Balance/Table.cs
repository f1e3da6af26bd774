namespace Brackenmoor.Tools.Balance;

/// <summary>Prints rows under a title, in columns as wide as they need to be.</summary>
static class Table
{
    /// <param name="lines">The heading and the rows, with a bar between two cells.</param>
    public static void Print(string title, params IEnumerable<string> lines)
    {
        var rows = lines.Select(line => line.Split('|')).ToArray();
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        Console.WriteLine(title);
        foreach (var row in rows)
            Console.WriteLine(
                "  " + string.Join("  ", row.Zip(widths, (cell, width) => cell.PadRight(width))).TrimEnd()
            );
        Console.WriteLine();
    }

    /// <summary>The percentage of the items of which something holds.</summary>
    public static string Share<T>(this IEnumerable<T> items, Func<T, bool> holds) =>
        items.Any() ? $"{items.Average(item => holds(item) ? 1 : 0):0%}" : "-";
}
