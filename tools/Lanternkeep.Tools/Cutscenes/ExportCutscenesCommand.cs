/*
 * Carries out export-cutscenes: it starts an engine application, has Storyboard build its pages
 * below the persistent scene's root, and lets the editor that comes back write the file. The exit
 * code is 0 after writing and 1 after a file error.
 */
using System.CommandLine;
using Lanternkeep.Engine;
using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Tools;

/// <summary>Lays the storyboard out without a window and packs it into the file that the game plays.</summary>
public sealed class ExportCutscenesCommand : Command
{
    private readonly Option<string> _output = new("--output")
    {
        Description = $"The folder to write {CutSceneData.FileName} into.",
        DefaultValueFactory = _ => Repository.Packed,
    };

    public ExportCutscenesCommand() : base("export-cutscenes", $"Pack the storyboard into {CutSceneData.FileName}.")
    {
        Add(_output);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var console = arguments.InvocationConfiguration;
        // A picture that Storyboard can't find raises FileNotFoundException, which is an
        // IOException and so ends in code 1 too, before the old file is touched.
        try
        {
            using var application = new Application(new ApplicationOptions(Repository.Content, 0, TimeProvider.System), _ => { });
            var editor = Storyboard.LayOut(application.Scenes.Persistent.Root);
            console.Output.WriteLine($"Wrote {editor.ExportDatas(arguments.GetRequiredValue(_output))}");
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            console.Error.WriteLine($"Nothing was exported. {error.Message}");
            return 1;
        }
    }
}
