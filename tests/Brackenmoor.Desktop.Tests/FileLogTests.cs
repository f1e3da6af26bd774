using Brackenmoor.Engine.Diagnostics;

namespace Brackenmoor.Desktop.Tests;

/// <summary>A player whose disk takes no more lines is told so, and the terminal keeps the errors, or every line.</summary>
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
        var terminal = errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(terminal, line => line.StartsWith("The save can't be used.", StringComparison.Ordinal));
        if (!blocked)
        {
            Assert.Contains("The window was opened.", File.ReadAllText(file));
            Assert.DoesNotContain("The window was opened.", terminal);
            return;
        }
        // Nothing is lost: the terminal keeps every line, once, and says why.
        Assert.Equal(
            [
                $"The log can't be written to {file}, so its lines go to standard error instead.",
                "The window was opened.",
            ],
            terminal[..2]
        );
        Assert.Equal(3, terminal.Length);
    }
}
