/*
 * Builds the command that exports art and sound for review. Create hands the parsed folder and
 * prefix to Run, which makes the folder and passes sheets and then sounds through the same local
 * function, WriteAll. That function filters the names, picks the file paths and counts failures in
 * a variable it shares with Run, which turns the count into the exit code.
 */
using System.CommandLine;
using Brackenmoor.Engine.Audio;

namespace Brackenmoor.Tools.Sheets;

/// <summary><c>sheet DIR</c>: writes all art and sound as files to look at and listen to.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write." };
        var only = new Option<string>("--only") { Description = "Only names that start so, such as heroes/." };
        var command = new Command("sheet", "Draws contact sheets of all art and writes every sound as WAV.")
        {
            folder,
            only,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    static int Run(DirectoryInfo folder, string prefix)
    {
        folder.Create();
        var problems = 0;
        WriteAll(Art.SheetNames, ".png", (sheet, file) => ContactSheet.Write([.. Art.InSheet(sheet)], file));
        WriteAll(Sounds.Names, ".wav", (sound, file) => WavFile.Write(Sounds.Get(sound), file));
        return problems == 0 ? 0 : 1;

        void WriteAll(IEnumerable<string> names, string extension, Action<string, string> write)
        {
            // The match is by ordinal, so case counts: "Heroes/" does not find "heroes/".
            foreach (var name in names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
            {
                try
                {
                    // Slashes become dashes so that all files lie directly in the folder:
                    // "heroes/a" gives "heroes-a.png".
                    var file = Path.Combine(folder.FullName, name.Replace('/', '-') + extension);
                    write(name, file);
                    Console.WriteLine(file);
                }
                catch (InvalidDataException problem)
                {
                    // Bad data costs only its own file: the loop goes on, and the exit code
                    // becomes 1. Other exceptions end the run.
                    Console.Error.WriteLine(problem.Message);
                    problems++;
                }
            }
        }
    }
}
