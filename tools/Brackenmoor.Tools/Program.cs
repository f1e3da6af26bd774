using System.CommandLine;
using Brackenmoor.Tools.Bench;
using Brackenmoor.Tools.Sheets;
using Brackenmoor.Tools.Shots;

var root = new RootCommand("Tools for Brackenmoor's developers.")
{
    SheetCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
