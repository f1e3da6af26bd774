/*
 * Draws on each sheet that Art names and requires sprites with at least one drawing operation,
 * collecting failures so that one run reports them together.
 */
namespace Brackenmoor.Game.Tests.Content;

public sealed class ArtTests
{
    [Fact]
    public void EverySpriteLoadsAndDrawsSomething()
    {
        var problems = new List<string>();
        // The outer Check catches a sheet that can't be listed, the inner one a single bad sprite,
        // so neither stops the rest.
        foreach (var sheet in Art.SheetNames)
            Check(() =>
            {
                foreach (var sprite in Art.InSheet(sheet))
                    Check(() => Assert.True(sprite.Picture?.ApproximateOperationCount > 0, $"{sprite} is blank."));
            });
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        void Check(Action check)
        {
            if (Record.Exception(check) is { } problem)
                problems.Add(problem.Message);
        }
    }
}
