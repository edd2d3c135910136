/*
 * Gives a test its own copy of the sheet files and a service that works on that copy, so an edit
 * leaves the shipped sheets alone; Text and Levels read level.csv anew at each use.
 */
using Lanternkeep.Tests.Tools;
using Lanternkeep.Tools;

namespace Lanternkeep.Tests.MapTool;

/// <summary>The local sheet service on a copy of the shipped sheets.</summary>
internal sealed class LevelSheetCopy : IDisposable
{
    public LevelSheetCopy()
    {
        foreach (var file in Directory.GetFiles(Repository.Sheets))
            File.Copy(file, Path.Combine(Folder.Path, Path.GetFileName(file)));
        Service = new LocalSheetService(Folder.Path);
    }

    public SheetFolder Folder { get; } = new();
    public LocalSheetService Service { get; }

    public string Text => Folder.Read("level.csv");
    public SpecLevel[] Levels => Sheet.Parse("level", Text).ToRecords<SpecLevel>();

    public void Dispose()
    {
        // The service goes first, since it works on the folder's files.
        Service.Dispose();
        Folder.Dispose();
    }
}
