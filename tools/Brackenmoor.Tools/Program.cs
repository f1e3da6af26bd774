/*
 * Gathers the developers' tools as subcommands of one root, runs the one that the arguments name
 * and hands its exit code to the caller.
 */
using System.CommandLine;
using Brackenmoor.Tools.Balance;
using Brackenmoor.Tools.Bench;
using Brackenmoor.Tools.Monkeys;
using Brackenmoor.Tools.Sheets;
using Brackenmoor.Tools.Shots;

var root = new RootCommand("Tools for Brackenmoor's developers.")
{
    SheetCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    HoldCommand.Create(),
    BalanceCommand.Create(),
    BalanceCommand.CreateWorker(),
    MonkeyCommand.Create(),
};
return root.Parse(args).Invoke();
