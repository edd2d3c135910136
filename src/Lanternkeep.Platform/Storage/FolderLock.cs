using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>
/// An exclusive lock on the folder itself, where files can be deleted under an open handle. Deleting the lock file then
/// frees nothing: the lock lives as long as the folder, and the system drops it with the process. Where the file system
/// keeps no such lock, a record lock on the lock file stands in for it.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int LockExclusive = 2, DoNotWait = 4;

    // Kept from the programs the game starts, such as the file manager, which would otherwise hold the folder after it ends.
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private int _descriptor;

    private FolderLock(int descriptor, int? folderError = null) => (_descriptor, FolderError) = (descriptor, folderError);

    public FolderLocking Locking => FolderError is null ? FolderLocking.WholeFolder : FolderLocking.LockFileOnly;

    /// <summary>What the system answered the lock of the folder with, where only the lock file is locked.</summary>
    public int? FolderError { get; }

    /// <summary>Locks the folder, or else the open lock file in it; null where another process holds it.</summary>
    /// <exception cref="NoLocksException">The file system keeps neither kind of lock.</exception>
    /// <exception cref="LockFailedException">The folder or the lock file cannot be opened or locked.</exception>
    public static FolderLock? Take(string folder, SafeFileHandle lockFile)
    {
        var descriptor = open(folder, CloseOnExec);
        if (descriptor < 0)
            throw new LockFailedException(Marshal.GetLastPInvokeError());
        if (flock(descriptor, LockExclusive | DoNotWait) == 0)
            return new FolderLock(descriptor);

        var error = Marshal.GetLastPInvokeError();
        _ = close(descriptor);
        if (error is LinuxWouldBlock or MacWouldBlock)
            return null;
        if (!NoLocks.Contains(error))
            throw new LockFailedException(error);

        // The call takes its record as a variable argument, which is passed as a fixed one only on Linux.
        return OperatingSystem.IsLinux() ? TakeRecordLock(lockFile, error) : throw new NoLocksException(error);
    }

    public void Dispose()
    {
        if (_descriptor >= 0)
            _ = close(_descriptor);
        _descriptor = -1;
    }

    // A lock of the open lock file, which lives and ends with it. It is taken through the handle that holds the file open,
    // since a file system that makes every lock a record lock would count a second handle as another owner.
    [SupportedOSPlatform("linux")]
    private static FolderLock? TakeRecordLock(SafeFileHandle lockFile, int folderError)
    {
        var error = RecordLock.Take((int)lockFile.DangerousGetHandle());
        if (error == 0)
            return new FolderLock(-1, folderError);
        if (error is LinuxWouldBlock or PermissionDenied)
            return null;
        throw NoLocks.Contains(error) ? new NoLocksException(folderError) : new LockFailedException(error);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
