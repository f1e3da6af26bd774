/*
 * Declares two options, then leaves the rest to the parser: the action that starts the game runs
 * only inside Invoke, and not when the arguments fail to parse.
 */
using System.CommandLine;
using Brackenmoor.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves and logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(DataFolder.StandardPath),
};
var editor = new Option<bool>("--editor") { Description = "Open the developers' workbench after the login." };
var root = new RootCommand("Brackenmoor: build villages, collect heroes and raid your rivals.") { dataDir, editor };
root.SetAction(parsed => GameHost.Run(parsed.GetRequiredValue(dataDir).FullName, parsed.GetValue(editor)));
return root.Parse(args).Invoke();
