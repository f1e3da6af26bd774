namespace Brackenmoor.Game.Battle;

/// <summary>Fills the tile grid below it at random, so that no two neighbours are alike.</summary>
public sealed class GridGenerator(params Sprite[] tiles) : Component
{
    /// <summary>Two neighbours can bar two tiles, so it takes a third.</summary>
    const int FewestTiles = 3;

    public readonly Sprite[] tiles = tiles;

    public TileGrid tilemap =>
        field ??= Node.GetInChildren<TileGrid>() ?? throw new InvalidOperationException($"{Node} has no tile grid.");

    protected override bool TakesFrames => false;

    public void GenerateTilemap(int width, int height)
    {
        if (tiles.Length < FewestTiles)
        {
            TarvoDebug.LogError("Not enough tile types");
            return;
        }
        tilemap.Cells.Clear();
        var placed = new int[Math.Max(0, width), Math.Max(0, height)];
        for (var i = 0; i < width; i++)
        for (var j = 0; j < height; j++)
        {
            int index;
            do index = Dice.Range(0, tiles.Length);
            while ((i > 0 && index == placed[i - 1, j]) || (j > 0 && index == placed[i, j - 1]));
            placed[i, j] = index;
            tilemap.Cells[(i - width / 2, j - height / 2)] = tiles[index];
        }
    }
}
