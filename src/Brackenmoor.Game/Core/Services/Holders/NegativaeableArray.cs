namespace Brackenmoor.Game.Core;

/// <summary>A grid whose middle cell is [0, 0]. Along an even side, the maximum itself lies outside.</summary>
public sealed class NegativaeableArray<T>(int width, int height)
{
    readonly T[,] cells = new T[width, height];

    public int width => cells.GetLength(0);
    public int height => cells.GetLength(1);
    public int xMax => width / 2;
    public int yMax => height / 2;
    public int xMin => -xMax;
    public int yMin => -yMax;

    public T this[int x, int y]
    {
        get => cells[x - xMin, y - yMin];
        set => cells[x - xMin, y - yMin] = value;
    }
}
