/*
 * Stores serialized pictures by sprite name in one file, headed by an HMAC of all that follows.
 * The key is a stamp of the art files and the engine's build, so a change in either makes the seal
 * fail. The constructor indexes a file whose seal matches, and Find deserializes from those bytes.
 * Save writes the file but doesn't fill this instance's index.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Brackenmoor.Engine.Assets;

/// <summary>
/// Every sprite's parsed picture in one file, which spares later starts the SVG parser. The file is only believed while
/// it is whole and the art is unchanged.
/// </summary>
sealed class PictureCache
{
    readonly string file;
    /// <summary>
    /// Field initializers run before the constructor's body, so the stamp is there when Index
    /// checks the seal.
    /// </summary>
    readonly byte[] stamp = StampOfArt();
    /// <summary>
    /// The segments all point into the one array read from the file, which stays in memory with
    /// them.
    /// </summary>
    readonly Dictionary<string, ArraySegment<byte>> pictures = [];

    public PictureCache(string file)
    {
        this.file = file;
        try
        {
            if (File.Exists(file))
                Index(File.ReadAllBytes(file));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The art cache can't be read: {cause.Message}");
        }
    }

    /// <summary>
    /// False after a missing, unreadable or mismatched file, which is what makes Art.Prepare save a
    /// new one.
    /// </summary>
    public bool IsFilled => pictures.Count > 0;

    public SKPicture? Find(string spriteName) =>
        pictures.TryGetValue(spriteName, out var bytes) ? SKPicture.Deserialize(bytes.AsSpan()) : null;

    public void Save(IEnumerable<Sprite> sprites)
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        foreach (var sprite in sprites)
        {
            using var bytes = sprite.Picture?.Serialize();
            // A sprite without a picture gets no record, so Find gives null for it later.
            if (bytes is null)
                continue;
            writer.Write(sprite.Name);
            writer.Write((int)bytes.Size);
            writer.Write(bytes.AsSpan());
        }
        // The body is finished in memory because its seal has to be written ahead of it.
        var content = body.ToArray();
        try
        {
            // A file that isn't believed only takes room, which the save may need more than the new one does.
            File.Delete(file);
            WholeFile.Write(
                file,
                cache =>
                {
                    cache.Write(Seal(content));
                    cache.Write(content);
                }
            );
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The art cache can't be written: {cause.Message}");
        }
    }

    static byte[] StampOfArt()
    {
        // The sheet names come sorted, so unchanged art gives the same stamp at each start.
        var sheets = Art.SheetNames.Select(name => new FileInfo(AssetFolder.PathOf($"art/{name}.svg")));
        var lines = sheets.Select(sheet => $"{sheet.Name} {sheet.Length} {sheet.LastWriteTimeUtc.Ticks}");
        return Encoding.UTF8.GetBytes(string.Join('\n', lines.Append($"{typeof(Art).Module.ModuleVersionId}")));
    }

    byte[] Seal(ReadOnlySpan<byte> body) => HMACSHA256.HashData(stamp, body);

    void Index(byte[] content)
    {
        const int SealLength = HMACSHA256.HashSizeInBytes;
        if (
            content.Length < SealLength
            || !content.AsSpan(..SealLength).SequenceEqual(Seal(content.AsSpan(SealLength)))
        )
            return;
        using var reader = new BinaryReader(new MemoryStream(content) { Position = SealLength });
        while (reader.BaseStream.Position < content.Length)
        {
            var (name, length) = (reader.ReadString(), reader.ReadInt32());
            // With a record at 32, the name "a/b" takes 4 bytes and the length 4, so a picture of
            // 100 bytes spans 40 to 140, where the next record begins.
            pictures[name] = new(content, (int)reader.BaseStream.Position, length);
            reader.BaseStream.Position += length;
        }
    }
}
