using System.CommandLine;
using Brackenmoor.Tools.Sheets;

var root = new RootCommand("Tools for Brackenmoor's developers.") { SheetCommand.Create() };
return root.Parse(args).Invoke();
