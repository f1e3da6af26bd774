/*
 * Checks StartFailure.Report, which takes a problem, a list of places for the log and an optional
 * callback that shows a box. Each test gets a new instance from xUnit, with its own temporary
 * folder and standard error captured, and compares the text handed to the callback, the line on
 * standard error and the log file.
 */
namespace Brackenmoor.Desktop.Tests;

/// <summary>A player who started the game from a desktop learns why it couldn't start.</summary>
// Both take the place of standard error.
[Collection("Standard error")]
public sealed class StartFailureTests : IDisposable
{
    static readonly StartException Problem = new("Brackenmoor can't find your account: x is damaged.", "Restore it.");

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    readonly StandardError errors = new();

    /// <summary>
    /// Standard error goes back first, so it is restored even if deleting the folder throws.
    /// </summary>
    public void Dispose()
    {
        errors.Dispose();
        scratch.Delete(recursive: true);
    }

    [Fact]
    public void TheBoxSaysWhatIsWrongWhatToDoAndWhereTheLogIsWhileTheTerminalGetsOneLine()
    {
        // A file stands where the folder data would have to be, so the log can't be written below
        // it.
        File.WriteAllText(At("data"), "a file");
        var fallback = At("temp/game.log");
        var shown = new List<string>();

        StartFailure.Report(Problem, [At("data/logs/game.log"), At("refused/logs/game.log"), fallback], shown.Add);

        Assert.Equal(
            $"Brackenmoor can't find your account: x is damaged.\n\nRestore it.\n\nThe log is in {fallback}.",
            Assert.Single(shown)
        );
        Assert.Equal(
            "Brackenmoor can't find your account: x is damaged. Restore it." + Environment.NewLine,
            errors.ToString()
        );
        Assert.EndsWith(
            "[ERR] Brackenmoor can't find your account: x is damaged. Restore it.\n",
            File.ReadAllText(fallback)
        );
    }

    [Fact]
    public void WithoutADisplayOrAPlaceForTheLogOnlyTheLineIsLeft()
    {
        File.WriteAllText(At("data"), "a file");

        StartFailure.Report(Problem, [At("data/logs/game.log")], showBox: null);

        Assert.Equal(Problem.Message + Environment.NewLine, errors.ToString());
        // The failed try may leave nothing behind: the file made above is the sole entry.
        Assert.Equal(["data"], scratch.EnumerateFileSystemInfos().Select(entry => entry.Name));
    }

    [Fact]
    public void WhereNoLogCouldBeWrittenTheBoxSaysSoAndTheTerminalKeepsTheLine()
    {
        File.WriteAllText(At("data"), "a file");
        var shown = new List<string>();

        StartFailure.Report(Problem, [At("data/logs/game.log")], shown.Add);

        Assert.EndsWith("\n\nNo log of this could be written.", Assert.Single(shown));
        Assert.Equal(Problem.Message + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void ALongPathIsBrokenIntoLinesThatFitTheBoxAndLosesNoCharacter()
    {
        // Each folder takes 40 characters with its slash. The first line holds 36 of text and 12
        // of /home/rowan/; another folder would make 88, over the limit of 80. The second line
        // takes two folders, exactly 80.
        var folder = "/home/rowan/" + string.Join('/', Enumerable.Repeat(new string('d', 39), 13));
        var problem = new StartException(
            $"Brackenmoor can't keep its saves in {folder}: it is too deep.",
            "Choose one."
        );
        var shown = new List<string>();

        StartFailure.Report(problem, [], shown.Add);

        var lines = Assert.Single(shown).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 80));
        // Spaces are taken out on both sides because a line break may replace one. With an empty
        // list of places, the box doesn't mention a log.
        Assert.Equal($"{problem.Problem}Choose one.".Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.Contains("Brackenmoor can't keep its saves in /home/rowan/", lines[0]);
        Assert.EndsWith("/", lines[1]);
    }

    string At(string path) => Path.Combine(scratch.FullName, path);
}
