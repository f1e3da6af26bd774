namespace Brackenmoor.Engine.Tests.Assets;

public sealed class PictureCacheTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void PicturesComeBackOnlyFromAWholeFile()
    {
        var coin = Art.Get("ui/inline/Coin");
        new PictureCache(file).Save([coin]);
        Assert.Equal(
            coin.Picture!.ApproximateOperationCount,
            new PictureCache(file).Find(coin.Name)!.ApproximateOperationCount
        );

        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Assert.False(new PictureCache(file).IsFilled);
    }
}
