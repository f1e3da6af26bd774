using System.CommandLine;
using Brackenmoor.Tools.Balance;
using Brackenmoor.Tools.Bench;
using Brackenmoor.Tools.Sheets;
using Brackenmoor.Tools.Shots;

var root = new RootCommand("Tools for Brackenmoor's developers.")
{
    SheetCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    BalanceCommand.Create(),
    BalanceCommand.CreateWorker(),
};
return root.Parse(args).Invoke();
