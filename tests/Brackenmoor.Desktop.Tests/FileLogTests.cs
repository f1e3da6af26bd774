using Brackenmoor.Engine.Diagnostics;

namespace Brackenmoor.Desktop.Tests;

/// <summary>A player whose disk takes no more lines is told so, and the terminal keeps the errors.</summary>
// Both take the place of standard error.
[Collection("Standard error")]
public sealed class FileLogTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    readonly StandardError errors = new();

    public void Dispose()
    {
        errors.Dispose();
        Log.LostLines = false;
        scratch.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALogThatCantBeWrittenIsMarkedAsLosingLines(bool blocked)
    {
        var file = Path.Combine(scratch.FullName, "game.log");
        if (blocked)
            Directory.CreateDirectory(file);

        using (new FileLog(file))
        {
            Log.Info("The window was opened.");
            Log.Error("The save can't be used.");
        }

        Assert.Equal(blocked, Log.LostLines);
        Assert.StartsWith("The save can't be used.", errors.ToString());
        if (!blocked)
            Assert.Contains("The window was opened.", File.ReadAllText(file));
    }
}
