/*
 * Registers the subcommands, runs the one named in the arguments and returns its exit code.
 */
using System.CommandLine;
using Lanternkeep.Tools;

var root = new RootCommand("Developer commands for Lanternkeep.");

root.Add(new ExportCommand());
root.Add(new ExportCutscenesCommand());
root.Add(new MapToolCommand());
root.Add(new RenderSoundCommand());

return await root.Parse(args).InvokeAsync();
