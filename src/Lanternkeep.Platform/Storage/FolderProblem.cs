using System.Runtime.InteropServices;
using static Lanternkeep.Platform.FolderRefusalKind;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>Finds why the data folder cannot be used, for a player who knows nothing of file errors.</summary>
internal static partial class FolderProblem
{
    private const int IsThere = 0, MayWrite = 2, MayOpen = 1;

    /// <param name="ownFiles">The names of the files that the game keeps in the folder.</param>
    public static FolderRefusal Of(string folder, Exception error, IEnumerable<string> ownFiles)
    {
        if (DanglingLink([.. ownFiles.Select(name => Path.Combine(folder, name)), folder, .. Above(folder)]) is ({ } link, { } target))
            return new(FolderRefusalKind.LinkToNothing, folder, link, target);
        if (File.Exists(folder))
            return new(FileInItsPlace, folder);
        if (Above(folder).FirstOrDefault(File.Exists) is { } file)
            return new(FileAbove, folder, file);

        return error switch
        {
            IOException { HResult: NoSpace or WindowsDiskFull } => new(DiskFull, folder),
            IOException { HResult: ReadOnlyDisk } => new(DiskReadOnly, folder),
            PathTooLongException => new(PathTooLong, folder),
            ArgumentException => new(PathNotTaken, folder),
            LockFailedException { SystemError: InputOutput } => new(LockDiskFailing, folder),
            LockFailedException => new(LockRefused, folder),
            FileInTheWayException { IsFolder: true } obstacle => new(FolderInPlaceOfFile, folder, obstacle.Path),
            FileInTheWayException obstacle => Refusal(folder) ?? Refused(folder, obstacle.Path) ?? new(ReadOnlyOrAnotherUsers, folder, obstacle.Path),
            UnauthorizedAccessException => Refusal(folder) ?? new(ReadOnlyOrAnotherUsers, folder),
            _ => new(Other, folder, Detail: error.Message),
        };
    }

    // From the top down: the first folder that may not be opened, or else the nearest one that is there, where it may
    // not be written. A folder that does not exist yet is made in the nearest one above it.
    private static FolderRefusal? Refusal(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var nearest = folder;
        foreach (var place in Above(folder).Reverse().Append(folder))
        {
            if (access(place, IsThere) != 0 && Marshal.GetLastPInvokeError() != PermissionDenied)
                break;
            if (Refused(folder, place, MayOpen) is { } closed)
                return closed;
            nearest = place;
        }

        return Refused(folder, nearest);
    }

    private static FolderRefusal? Refused(string folder, string place, int right = MayWrite)
    {
        if (OperatingSystem.IsWindows() || access(place, right) == 0)
            return null;
        var subject = place == folder ? null : place;
        var ownersRight = right == MayOpen ? UnixFileMode.UserExecute : UnixFileMode.UserWrite;
        return Marshal.GetLastPInvokeError() switch
        {
            PermissionDenied when !FileOwner.IsTheUser(place, ownersRight) => new(AnotherUsers, folder, subject),
            PermissionDenied => new(right == MayOpen ? Closed : ReadOnly, folder, subject),
            NotPermitted or ReadOnlyDisk => new(ReadOnly, folder, subject),
            _ => null,
        };
    }

    // A disk that is not plugged in leaves the links to it pointing at nothing.
    private static (string Link, string Target)? DanglingLink(IEnumerable<string> places)
    {
        foreach (var place in places)
        {
            try
            {
                var link = new FileInfo(place);
                if (link.LinkTarget is not { } target)
                    continue;
                if (link.ResolveLinkTarget(returnFinalTarget: true) is not { } final || !Path.Exists(final.FullName))
                    return (place, Path.GetFullPath(target, Path.GetDirectoryName(place)!));
            }
            catch (Exception error) when (PrivateFiles.IsFileError(error))
            {
            }
        }

        return null;
    }

    private static IEnumerable<string> Above(string path)
    {
        for (var above = Path.GetDirectoryName(path); above is not null; above = Path.GetDirectoryName(above))
            yield return above;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
