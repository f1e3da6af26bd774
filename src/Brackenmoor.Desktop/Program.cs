using System.CommandLine;
using Brackenmoor.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves and logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new(DataFolder.StandardPath),
};
var root = new RootCommand("Brackenmoor: build villages, collect heroes and raid your rivals.") { dataDir };
root.SetAction(parsed => GameHost.Run(parsed.GetRequiredValue(dataDir).FullName));
return root.Parse(args).Invoke();
