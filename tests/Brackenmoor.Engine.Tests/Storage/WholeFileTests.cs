/*
 * Checks that WholeFile.Write either puts the complete new content in place or leaves what was
 * there. Each case prepares the target, writes in two pieces, and then looks at the target and at
 * the folder's whole listing, where a leftover draft would show.
 */
using Brackenmoor.Engine.Storage;

namespace Brackenmoor.Engine.Tests.Storage;

public sealed class WholeFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "art.bin");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("written", "new")]
    [InlineData("the disk fills", "old")]
    [InlineData("a folder in its place", "folder")]
    [InlineData("kept", "old")]
    public void AFileIsReplacedWholeOrNotAtAllAndNoDraftIsLeft(string trouble, string after)
    {
        if (trouble == "a folder in its place")
            Directory.CreateDirectory(FilePath);
        else
            File.WriteAllText(FilePath, "old");

        var writing = () =>
            WholeFile.Write(
                FilePath,
                file =>
                {
                    // The failure falls between the two pieces, so a half-written "ne" would show
                    // if the target were written directly.
                    file.Write("ne"u8);
                    if (trouble == "the disk fills")
                        throw new IOException("No space left on device", 28);
                    file.Write("w"u8);
                },
                replaces: trouble != "kept"
            );

        if (trouble == "written")
            writing();
        else
            Assert.ThrowsAny<IOException>(writing);
        // "kept" forbids replacing, so the existing file makes the write throw and stays "old".
        Assert.Equal(after, Directory.Exists(FilePath) ? "folder" : File.ReadAllText(FilePath));
        Assert.Equal(["art.bin"], folder.GetFileSystemInfos().Select(entry => entry.Name));
    }
}
