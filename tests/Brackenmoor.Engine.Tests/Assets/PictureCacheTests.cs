/*
 * Saves a picture through one PictureCache and looks it up through another, so that the lookup has
 * to go by the file, then damages the file or blocks its writing.
 */
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Engine.Tests.Assets;

public sealed class PictureCacheTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        File.Delete(file);
        if (Directory.Exists(WholeFile.DraftOf(file)))
            Directory.Delete(WholeFile.DraftOf(file));
    }

    [Fact]
    public void PicturesComeBackOnlyFromAWholeFile()
    {
        var coin = Art.Get("ui/inline/Coin");
        new PictureCache(file).Save([coin]);
        Assert.Equal(
            coin.Picture!.ApproximateOperationCount,
            new PictureCache(file).Find(coin.Name)!.ApproximateOperationCount
        );

        // Losing even the last byte must make the whole cache count as unfilled.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Assert.False(new PictureCache(file).IsFilled);
    }

    [Fact]
    public void ACacheThatCantBeWrittenLeavesNoFileToTakeTheRoom()
    {
        var coin = Art.Get("ui/inline/Coin");
        // An older file is there first, so the test shows that a failed save removes it.
        File.WriteAllBytes(file, new byte[4096]);
        // As a full disk would, it keeps the new file from being written.
        Directory.CreateDirectory(WholeFile.DraftOf(file));

        new PictureCache(file).Save([coin]);

        Assert.False(File.Exists(file));
    }
}
