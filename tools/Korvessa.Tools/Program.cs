using System.CommandLine;
using Korvessa.Tools.Bench;

var tools = new RootCommand("Korvessa's developer tools.");
tools.Add(BenchCommand.Create());
return tools.Parse(args).Invoke();
