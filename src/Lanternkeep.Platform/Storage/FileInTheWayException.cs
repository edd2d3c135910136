namespace Lanternkeep.Platform;

/// <summary>A file that the game keeps in the data folder refuses to be written, or a folder stands in its place.</summary>
internal sealed class FileInTheWayException(string path, bool isFolder, Exception cause)
    : IOException($"'{path}' cannot be written to: {cause.Message}", cause)
{
    public string Path { get; } = path;

    public bool IsFolder { get; } = isFolder;
}
