using System.CommandLine;

var tools = new RootCommand("Korvessa's developer tools.");
return tools.Parse(args).Invoke();
