/*
 * Defines the shots command and runs the tours it selects. Create binds the folder and the option
 * to Run, which goes through Tours.All in its listed order and gives each chosen tour a new album
 * on the same folder.
 */
using System.CommandLine;

namespace Brackenmoor.Tools.Shots;

/// <summary><c>shots DIR</c>: plays the game and writes a picture of every screen.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write." };
        var only = new Option<string>("--only")
        {
            Description = "Only the tours whose names start so, such as alerts.",
        };
        var command = new Command("shots", "Writes a picture of every screen.") { folder, only };
        // The option may be absent and its value null; the fallback spares StartsWith a null, on
        // which it would throw.
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// The match is by prefix and heeds case: "heroes" runs heroes-melee and heroes-ranged,
    /// "Heroes" runs neither.
    /// </summary>
    static void Run(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        foreach (var (name, tour) in Tours.All)
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                tour(new(folder));
    }
}
