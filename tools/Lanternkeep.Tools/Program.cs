using System.CommandLine;

var root = new RootCommand("Developer commands for Lanternkeep.");

return await root.Parse(args).InvokeAsync();
