/*
 * Creates a uniquely named directory on construction, reads and writes text files by name inside
 * it, and deletes it with all its contents on disposal.
 */
namespace Lanternkeep.Tests.Tools;

/// <summary>A temporary folder of sheets.</summary>
internal sealed class SheetFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternkeep-sheets-").FullName;

    public void Write(string file, string text) => File.WriteAllText(System.IO.Path.Combine(Path, file), text);

    public string Read(string file) => File.ReadAllText(System.IO.Path.Combine(Path, file));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
