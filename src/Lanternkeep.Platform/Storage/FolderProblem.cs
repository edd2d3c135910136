using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>Says in plain words why the data folder cannot be used, for a player who knows nothing of file errors.</summary>
internal static partial class FolderProblem
{
    private const int MayWrite = 2;

    public static string Describe(string path, Exception error)
    {
        if (File.Exists(path))
            return $"The data folder '{path}' cannot be made: a file of that name is in its place. Move the file away, then start again.";
        if (FirstFileAbove(path) is { } file)
            return $"The data folder '{path}' cannot be made: '{file}' is a file, not a folder.";
        return $"The data folder '{path}' cannot be written to: {Cause(path, error)}";
    }

    private static string Cause(string folder, Exception error) => error switch
    {
        IOException { HResult: NoSpace or WindowsDiskFull } => "the disk is full. Make some room on it, then start again.",
        IOException { HResult: ReadOnlyDisk } => "the disk it is on is read-only.",
        PathTooLongException => "its path is too long.",
        ArgumentException => "its path is not one that the system takes.",
        FileInTheWayException { IsFolder: true } file =>
            $"'{file.Path}' is a folder, in the place of a file that the game keeps there. Move it away, then start again.",
        FileInTheWayException or UnauthorizedAccessException when Refusal(folder) is { } why => $"it {why}.",
        FileInTheWayException file => $"the file '{file.Path}' in it {Refusal(file.Path) ?? "is read-only, or belongs to another user"}.",
        UnauthorizedAccessException => "it is read-only, or it belongs to another user.",
        _ => error.Message,
    };

    // Whoever may not write where its owner may is not its owner. The system does not say who is, nor need the player know.
    private static string? Refusal(string path)
    {
        if (OperatingSystem.IsWindows() || access(path, MayWrite) == 0)
            return null;
        return Marshal.GetLastPInvokeError() switch
        {
            PermissionDenied => OwnerMayWrite(path) ? "belongs to another user" : "is read-only",
            NotPermitted or ReadOnlyDisk => "is read-only",
            _ => null,
        };
    }

    // A folder above that may not be looked into is another user's too.
    [UnsupportedOSPlatform("windows")]
    private static bool OwnerMayWrite(string path)
    {
        try
        {
            return File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserWrite);
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static string? FirstFileAbove(string path)
    {
        for (var above = Path.GetDirectoryName(path); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }

        return null;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
