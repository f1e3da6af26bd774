namespace Brackenmoor.Game.Battle;

// What a wave is made of.
public sealed partial class GauntletModeInitializer
{
    /// <summary>One wave: its arena and its quarters.</summary>
    public sealed record WaveData(int villageLevel, GridPoint size, StructureData[] structures);

    /// <summary>One quarter of a wave.</summary>
    /// <param name="id">Of a <see cref="QuarterCard"/>.</param>
    /// <param name="spawnInterval">Seconds between its troops.</param>
    public sealed record StructureData(
        GridPoint position,
        string id,
        StructureData.StructureMode mode,
        float spawnInterval,
        int enemyCount
    )
    {
        public enum StructureMode
        {
            normal = 0,
            golden = 1,
        }
    }
}
