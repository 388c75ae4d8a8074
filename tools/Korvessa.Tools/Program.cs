/*
 * Hands the command line to one of seven subcommands, each built by its own Create method, and
 * returns the invoked command's result as the process's exit code.
 */
using System.CommandLine;
using Korvessa.Tools.Bench;
using Korvessa.Tools.Boards;
using Korvessa.Tools.Kill;
using Korvessa.Tools.Load;
using Korvessa.Tools.Monkey;
using Korvessa.Tools.Screens;
using Korvessa.Tools.Simulate;

var tools = new RootCommand("Korvessa's developer tools.");
tools.Add(SimulateCommand.Create());
tools.Add(BoardsCommand.Create());
tools.Add(MonkeyCommand.Create());
tools.Add(BenchCommand.Create());
tools.Add(ScreensCommand.Create());
tools.Add(LoadCommand.Create());
tools.Add(KillCommand.Create());
return tools.Parse(args).Invoke();
