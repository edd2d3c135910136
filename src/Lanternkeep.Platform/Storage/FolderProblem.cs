namespace Lanternkeep.Platform;

/// <summary>Says in plain words why the data folder cannot be used, for a player who knows nothing of file errors.</summary>
internal static class FolderProblem
{
    private const int NoSpace = 28, ReadOnlyDisk = 30, WindowsDiskFull = unchecked((int)0x80070070);

    public static string Describe(string path, Exception error)
    {
        if (File.Exists(path))
            return $"The data folder '{path}' cannot be made: a file of that name is in its place. Move the file away, then start again.";
        if (FirstFileAbove(path) is { } file)
            return $"The data folder '{path}' cannot be made: '{file}' is a file, not a folder.";
        return $"The data folder '{path}' cannot be written to: {Cause(error)}";
    }

    private static string Cause(Exception error) => error switch
    {
        IOException { HResult: NoSpace or WindowsDiskFull } => "the disk is full. Make some room on it, then start again.",
        IOException { HResult: ReadOnlyDisk } => "the disk it is on is read-only.",
        PathTooLongException => "its path is too long.",
        ArgumentException => "its path is not one that the system takes.",
        UnauthorizedAccessException { InnerException: not null } file => $"{file.Message} in it is read-only, or belongs to another user.",
        UnauthorizedAccessException => "it is read-only, or it belongs to another user.",
        _ => error.Message,
    };

    private static string? FirstFileAbove(string path)
    {
        for (var above = Path.GetDirectoryName(path); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }

        return null;
    }
}
