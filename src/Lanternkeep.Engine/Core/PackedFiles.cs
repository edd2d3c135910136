namespace Lanternkeep.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public sealed class PackedFiles(string contentRoot)
{
    /// <summary>The full path of a file or folder below the content folder.</summary>
    public string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([contentRoot, .. parts]);

    /// <summary>The text of a data file in the "packed" folder.</summary>
    public string ReadAllText(string fileName) => File.ReadAllText(PathOf("packed", fileName));
}
